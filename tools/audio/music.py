"""Plays the scores of tunes.py into stereo loops."""

import random
import re
from math import cos, pi, sin

from instruments import bass, note, pad
from sound import add, gain, rms, samples, scaled, sox
from tunes import ROOT, TUNES

# Average level in dBFS. It is this low because the mixer starts with music at +5 dB and effects at -5 dB.
LEVEL = -32

CHORDS = {
    "": (0, 4, 7), "m": (0, 3, 7), "sus4": (0, 5, 7), "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9),
    "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
}


def at_or_above(pitch, lowest):
    return lowest + (pitch - lowest) % 12


class Chord:
    def __init__(self, name):
        root, kind = re.fullmatch(r"([A-G][#b]?)(.*)", name).groups()
        self.root = note(root + "4")
        self.tones = [self.root + step for step in CHORDS[kind]]

    def voicing(self):
        """Four close notes around middle C, so that each chord moves little from the last."""
        inversions = (sorted(at_or_above(tone, lowest) for tone in self.tones) for lowest in range(note("F3"), note("F4")))
        notes = next(n for n in inversions if all(upper - lower > 1 for lower, upper in zip(n, n[1:])))
        return (notes + [notes[0] + 12])[:4]

    def harmony(self, pitch):
        """The chord's note a third or a sixth under a melody note, if it has one."""
        under = (pitch - step for step in (3, 4, 8, 9))
        return next((low for low in under if any((low - tone) % 12 == 0 for tone in self.tones)), None)


class Band:
    """Collects notes into two channels, with a player's small unevenness of touch and timing."""

    def __init__(self, tune):
        self.tune = tune
        self.eighth = 30 / tune.tempo
        self.channels = [[], []]
        self.touch = random.Random(tune.tempo)

    def hit(self, sound, start, volume, pan):
        swing = self.tune.swing if int(start) % 2 else 0
        seconds = (start + swing) * self.eighth + self.touch.uniform(0, 0.007)
        volume *= self.touch.uniform(0.86, 1)
        angle = (pan + 1) * pi / 4
        for channel, share in zip(self.channels, (cos(angle), sin(angle))):
            add(channel, seconds, sound, volume * share)

    def play(self, instrument, pitch, start, length, volume, pan):
        self.hit(instrument(pitch, length * self.eighth), start, volume, pan)

    def play_bar(self, start, section, chords, melody):
        tune = self.tune
        span = tune.bar / len(chords)

        def chord_at(offset):
            return chords[int(offset / span)]

        offset = 0
        for token in melody.split():
            name, _, written = token.partition(":")
            length = int(written or 1)
            if name != "r":
                self.play(section.lead, note(name), start + offset, length, 0.5 if offset % 2 else 0.58, 0.12)
                under = chord_at(offset).harmony(note(name))
                if section.full and length > 1 and under:
                    self.play(section.lead, under, start + offset, length, 0.2, 0.5)
            offset += length
        if offset != tune.bar:
            raise ValueError(f"The bar '{melody.strip()}' has {offset} eighths, not {tune.bar}")

        for offset, length, voices in tune.figure:
            for strum, voice in enumerate(voices):
                pitch, volume = chord_at(offset).voicing()[voice], 0.3 / len(voices) ** 0.5
                self.play(tune.backing, pitch, start + offset + strum * 0.035, length, volume, -0.55 + 0.12 * voice)
        for offset, length, step in tune.bass:
            pitch = chord_at(offset).root + (step if len(chords) == 1 else ROOT)
            self.play(bass, at_or_above(pitch, note("E2")), start + offset, length, 0.36, 0)
        if section.full:
            for i, chord in enumerate(chords):
                for pitch, pan in zip(chord.voicing(), (0.2, -0.6, 0.7, 0.4)):
                    self.play(pad, pitch, start + i * span, span, 0.05, pan)
        for (drum, volume, pattern), pan in zip(tune.drums, (0, -0.2, 0.55)):
            for offset, strength in enumerate(pattern):
                if strength != "0":
                    self.hit(drum(), start + offset, volume * int(strength) / 9, pan)


def looped(channel, length):
    """Lays what still rings after the last bar over the first, so that the end runs into the start."""
    loop = channel[:length]
    add(loop, 0, channel[length:])
    return loop


def render(name):
    tune = TUNES[name]
    band = Band(tune)
    start = 0
    for section in tune.sections:
        for chords, melody in zip(section.strain.chords.split("|"), section.strain.melody.split("|"), strict=True):
            band.play_bar(start, section, [Chord(chord) for chord in chords.split()], melody)
            start += tune.bar
    channels = sox(band.channels, "pad 0 4 reverb 55 55 85 100 18 -4 highpass 35")
    channels = [looped(channel, samples(start * band.eighth)) for channel in channels]
    volume = gain(LEVEL) / rms(channels[0] + channels[1])
    return [scaled(channel, volume) for channel in channels]
