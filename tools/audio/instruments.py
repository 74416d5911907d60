"""Synthesised instruments. The pitched ones take a MIDI note and how long it is held, in seconds.

Results are cached and shared: never change one in place.
"""

import random
import re
from functools import cache
from math import cos, exp, pi, sin, tau

from sound import RATE, faded, mix, peak, processed, samples, scaled, times

SEMITONES = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
HIGHEST_PARTIAL_HZ = 9000


def note(name):
    """The MIDI number of a name such as C4, F#5 or Bb3."""
    letter, accidental, octave = re.fullmatch(r"([A-G])([#b]?)(\d)", name).groups()
    return SEMITONES[letter] + {"": 0, "#": 1, "b": -1}[accidental] + 12 * (int(octave) + 1)


def hertz(pitch):
    return 440 * 2 ** ((pitch - 69) / 12)


def struck(pitch, seconds, partials, attack=0.003, release=0.12):
    """Sine partials that die away, each given as (frequency ratio, volume, decay time)."""
    sound = [0.0] * samples(seconds + release)
    for ratio, volume, decay in partials:
        frequency = hertz(pitch) * ratio
        if frequency < HIGHEST_PARTIAL_HZ:
            turn, loss = tau * frequency / RATE, -1 / (decay * RATE)
            count = min(len(sound), samples(decay * 10))
            sound[:count] = [sound[i] + volume * sin(turn * i) * exp(loss * i) for i in range(count)]
    return faded(sound, attack, release)


@cache
def marimba(pitch, seconds=0.5):
    ring = 0.2 * 2 ** ((72 - pitch) / 24)
    return struck(pitch, max(seconds, ring * 3), [(1, 1, ring), (2, 0.05, ring / 2), (4, 0.28, ring / 4), (9.9, 0.06, 0.012)])


@cache
def kalimba(pitch, seconds=0.6):
    partials = [(1, 0.9, 0.42), (2, 0.14, 0.22), (3, 0.05, 0.12), (6.1, 0.16, 0.03)]
    return struck(pitch, seconds, partials, release=0.4)


@cache
def bell(pitch, seconds=0.5):
    partials = [(1, 0.7, 0.4), (1.003, 0.2, 0.5), (2, 0.2, 0.25), (2.76, 0.1, 0.1), (5.4, 0.04, 0.04)]
    return struck(pitch, seconds, partials, attack=0.002, release=0.5)


@cache
def vibraphone(pitch, seconds):
    bar = struck(pitch, seconds, [(1, 0.8, 1.0), (2, 0.04, 0.5), (4, 0.14, 0.2), (10, 0.02, 0.03)], release=0.3)
    return [x * (0.86 + 0.14 * cos(tau * 4.5 * i / RATE)) for i, x in enumerate(bar)]


@cache
def guitar(pitch, seconds):
    """A nylon string plucked a fifth of the way along."""
    partials = [(n, sin(pi * n / 5.3) / n ** 1.5, 0.8 / n ** 0.8) for n in range(1, 11)]
    return struck(pitch, seconds, partials, attack=0.004, release=0.2)


@cache
def piano(pitch, seconds):
    """A mellow electric piano, whose tone darkens as it rings."""
    turn = tau * hertz(pitch)
    sound = [0.7 * sin(turn * t + (0.3 + exp(-t / 0.25)) * sin(turn * t)) * exp(-t / 1.1) for t in times(seconds + 0.15)]
    return faded(sound, 0.005, 0.15)


@cache
def bass(pitch, seconds):
    partials = [(1, 0.8, 0.8), (2, 0.42, 0.45), (3, 0.18, 0.25), (4, 0.07, 0.15), (5, 0.03, 0.08)]
    return struck(pitch, seconds, partials, attack=0.008, release=0.07)


@cache
def flute(pitch, seconds):
    turn = tau * hertz(pitch)
    phases = ((turn * (t + 0.00014 * min(t / 0.5, 1) * sin(tau * 5 * t)), t) for t in times(seconds + 0.08))
    sound = [(sin(p) + 0.16 * sin(2 * p) + 0.06 * sin(3 * p)) * (0.3 + 0.18 * exp(-t / 0.6)) for p, t in phases]
    return faded(sound, 0.05, 0.16)


@cache
def pad(pitch, seconds):
    """Three slightly detuned voices that swell in and out."""
    turn = tau * hertz(pitch)
    sound = [0.5 * sin(turn * t) + 0.2 * sin(turn * 1.003 * t) + 0.14 * sin(turn * 1.996 * t) for t in times(seconds + 0.35)]
    return faded(sound, 0.45, 0.55)


@cache
def woodblock(pitch):
    return struck(pitch, 0.07, [(1, 1, 0.016), (2.4, 0.3, 0.007)], attack=0.001, release=0.02)


def glide(seconds, frequency_at):
    """The phase at every sample of a tone whose frequency is a function of its progress, 0 to 1."""
    count, phase = samples(seconds), 0.0
    for i in range(count):
        yield phase, i / count
        phase += tau * frequency_at(i / count) / RATE


@cache
def pop(start_hz, end_hz, seconds=0.1):
    """A bubble when it rises, a soft drum when it falls."""
    sweep = glide(seconds, lambda x: end_hz + (start_hz - end_hz) * exp(-5 * x))
    return faded([(sin(phase) + 0.08 * sin(2 * phase)) * exp(-3.5 * x) for phase, x in sweep], 0.003, seconds / 3)


@cache
def whoosh(start_hz, end_hz, seconds, crest=0.5):
    """Noise through a moving band-pass filter, loudest at the fraction `crest` of its length."""
    noise = random.Random(f"{start_hz} {end_hz} {seconds}")
    count, low, band, sound = samples(seconds), 0.0, 0.0, []
    for i in range(count):
        tuning = 2 * sin(pi * start_hz * (end_hz / start_hz) ** (i / count) / RATE)
        low += tuning * band
        band += tuning * (noise.uniform(-1, 1) - low - 0.5 * band)
        sound.append(band)
    sound = processed(sound, f"lowpass {1.6 * max(start_hz, end_hz)}")
    return faded(scaled(sound, 1 / peak(sound)), seconds * crest, seconds * (1 - crest))


def shaker():
    return whoosh(4800, 5600, 0.09, 0.2)


def brush():
    return whoosh(2600, 1700, 0.18, 0.08)


def kick():
    return pop(120, 52, 0.22)


def rim():
    return mix((0, woodblock(note("G5")), 0.8), (0, whoosh(2200, 1800, 0.04, 0.1), 0.3))


def curve(points, x):
    """A smooth line through evenly spaced points, read at x from 0 to 1."""
    index, part = divmod(x * (len(points) - 1), 1)
    before, after = points[int(index):int(index) + 2]
    return before + (after - before) * (0.5 - 0.5 * cos(pi * part))


@cache
def meow(pitch_hz, seconds):
    """A kitten: the pitch arches while two formants move through m-ee-ah-oo."""
    sound = []
    for phase, x in glide(seconds, lambda x: pitch_hz * curve((0.84, 1.08, 1.12, 1.0, 0.8), x) * (1 + 0.008 * sin(30 * x))):
        first, second = curve((450, 850, 1400, 1050, 600), x), curve((3100, 2900, 2200, 1700, 1200), x)
        opening = curve((0.1, 0.8, 1, 0.7, 0.2), x)
        value = 0.45 * sin(phase)
        for n in range(2, 8):
            at = n * pitch_hz
            resonance = 1 / (1 + ((at - first) / 350) ** 2) + 0.5 / (1 + ((at - second) / 400) ** 2)
            value += opening * resonance * sin(n * phase) / n ** 0.7
        sound.append(value)
    return faded(sound, seconds * 0.18, seconds * 0.35)
