"""Sounds as lists of samples between -1 and 1: mixing, levels, sox effects and Ogg files."""

import math
import subprocess
from array import array
from itertools import accumulate
from pathlib import Path

RATE = 44100
CONTENT = Path(__file__).resolve().parents[2] / "content" / "audio"
RAW = ["-t", "f32", "-r", str(RATE)]
PEAK_CEILING_DB = -1.5


def samples(seconds):
    return round(seconds * RATE)


def times(seconds):
    """The time of every sample of a sound of this length."""
    return [i / RATE for i in range(samples(seconds))]


def gain(decibels):
    return 10 ** (decibels / 20)


def decibels(amplitude):
    return 20 * math.log10(max(amplitude, 1e-9))


def scaled(sound, factor):
    return [x * factor for x in sound]


def peak(sound):
    return max(map(abs, sound))


def rms(sound):
    return math.sqrt(sum(x * x for x in sound) / len(sound))


def window_levels(sound, seconds):
    """The RMS of a sliding window, in steps of a tenth of its length."""
    size = min(samples(seconds), len(sound))
    energy = [0.0, *accumulate(x * x for x in sound)]
    return [math.sqrt((energy[i + size] - energy[i]) / size) for i in range(0, len(sound) - size + 1, size // 10)]


def loudness(sound):
    """How loud a short sound seems: the RMS of its loudest 50 ms."""
    return max(window_levels(sound, 0.05))


def add(track, start, sound, volume=1.0):
    """Mixes a sound into a track, `start` seconds in. The track grows as needed."""
    first = samples(start)
    last = first + len(sound)
    track.extend([0.0] * (last - len(track)))
    track[first:last] = [a + b * volume for a, b in zip(track[first:last], sound)]


def mix(*layers):
    """One sound from layers of (start in seconds, sound, volume)."""
    track = []
    for layer in layers:
        add(track, *layer)
    return track


def faded(sound, rise, fall):
    """Smooth ends, so that the sound neither starts nor stops with a click."""
    result = list(sound)
    for seconds, end, step in ((rise, 0, 1), (fall, -1, -1)):
        count = min(samples(seconds), len(result))
        for i in range(count):
            result[end + step * i] *= 0.5 - 0.5 * math.cos(math.pi * i / count)
    return result


def finished(sound, level_db):
    """Cuts the silence off both ends and brings the sound to a loudness, as far as its peak allows."""
    onset, floor = peak(sound) * gain(-30), peak(sound) * gain(-46)
    first = next(i for i, x in enumerate(sound) if abs(x) > onset)
    last = max(i for i, x in enumerate(sound) if abs(x) > floor)
    sound = faded(sound[max(first - samples(0.03), 0):last], 0.002, 0.02)
    return scaled(sound, min(gain(level_db) / loudness(sound), gain(PEAK_CEILING_DB) / peak(sound)))


def run(command, data=b""):
    return subprocess.run(command, input=data, stdout=subprocess.PIPE, check=True).stdout


def interleave(channels):
    return array("f", [x for frame in zip(*channels) for x in frame]).tobytes()


def split(data, count):
    frames = array("f", data)
    return [frames[i::count].tolist() for i in range(count)]


def sox(channels, effects):
    """Runs a list of channels through a chain of sox effects, with headroom so that none of them clips."""
    headroom = 0.25 / max(map(peak, channels))
    raw = [*RAW, "-c", str(len(channels)), "-"]
    data = run(["sox", "-R", "-D", *raw, *raw, *effects.split()], interleave([scaled(c, headroom) for c in channels]))
    return [scaled(channel, 1 / headroom) for channel in split(data, len(channels))]


def processed(sound, effects):
    return sox([sound], effects)[0]


def write_ogg(path, channels, quality):
    path.parent.mkdir(parents=True, exist_ok=True)
    raw = [*RAW, "-c", str(len(channels)), "-"]
    pcm = run(["sox", "-D", *raw, "-t", "s16", "-L", "-"], interleave(channels))
    layout = ["--raw", "--raw-rate", str(RATE), "--raw-chan", str(len(channels))]
    # The stream serial is random unless given, which would change every file on every build.
    run(["oggenc", "--quiet", *layout, "--serial", "1", "-q", str(quality), "-o", str(path), "-"], pcm)


def read_ogg(path):
    """The channels of a file and its sample rate."""
    count, rate = (int(run(["soxi", flag, str(path)])) for flag in ("-c", "-r"))
    return split(run(["sox", str(path), "-t", "f32", "-"]), count), rate
