#!/usr/bin/env python3
"""Decodes content/audio, prints every file's levels, and fails if anything is wrong with them."""

import sys
from concurrent.futures import ProcessPoolExecutor
from dataclasses import dataclass

from build import CLIPS
from sound import CONTENT, RATE, decibels, loudness, peak, processed, read_ogg, rms, samples, window_levels

MIXER_DB = {"music": 5, "sfx": -5, "voice": 2}  # the game's volumes on a first run
MUSIC_MARGIN_DB = 6
MAX_BYTES = 8_000_000
TAPS = [f"sfx/Tap{count}" for count in "One Two Three Four Five Six Seven Eight".split()]


@dataclass
class Report:
    seconds: float
    peak_db: float
    level_db: float  # the average for music, the loudest 50 ms for the rest
    heard_db: float  # the level after the mixer
    faults: list


def has_click(sound, top_db):
    """No recipe makes much above 14 kHz, so a spike there is a break in the wave."""
    edge = samples(0.01)
    return decibels(peak(processed(sound, "sinc 14k")[edge:-edge])) > top_db - 40


def loop_checks(channel):
    start, end = channel[:samples(0.5)], channel[-samples(0.5):]
    yield len(channel) >= samples(45), "shorter than 45 s"
    yield not has_click(end + start, decibels(peak(channel))), "clicks at the loop point"
    yield decibels(min(window_levels(channel + start, 0.25))) > -55, "falls silent"


def one_shot_checks(channel):
    yield max(abs(channel[0]), abs(channel[-1])) < 0.01, "starts or ends with a click"
    yield decibels(peak(channel[:samples(0.06)])) > -45, "starts late"
    yield decibels(peak(channel[-samples(0.25):])) > -55, "ends in silence"


def measure(clip):
    folder = clip.split("/")[0]
    is_music = folder == "music"
    channels, rate = read_ogg(CONTENT / f"{clip}.ogg")
    whole = [x for channel in channels for x in channel]
    top, level = decibels(peak(whole)), decibels(rms(whole) if is_music else loudness(whole))
    checks = [
        (rate == RATE and len(channels) == (2 if is_music else 1), "wrong rate or channel count"),
        (top + max(MIXER_DB[folder], 0) < -1, "clips"),
        (level > -40, "too quiet"),
        (abs(sum(whole) / len(whole)) < 0.003, "off centre"),
    ]
    for channel in channels:
        checks.append((not has_click(channel, top), "has a click in it"))
        checks += loop_checks(channel) if is_music else one_shot_checks(channel)
    faults = sorted({fault for passed, fault in checks if not passed})
    return Report(len(channels[0]) / rate, top, level, level + MIXER_DB[folder], faults)


def pitch_hz(clip):
    """The pitch of a nearly pure tone, from its zero crossings just after the attack."""
    tone = read_ogg(CONTENT / f"{clip}.ogg")[0][0][samples(0.05):samples(0.25)]
    return sum(a < 0 <= b for a, b in zip(tone, tone[1:])) / 0.2


def main():
    files = {path.relative_to(CONTENT).with_suffix("").as_posix(): path.read_bytes() for path in CONTENT.rglob("*.ogg")}
    if unmatched := files.keys() ^ set(CLIPS):
        sys.exit(f"Not built, or built from no recipe: {', '.join(sorted(unmatched))}")
    with ProcessPoolExecutor(4) as pool:
        reports = dict(zip(CLIPS, pool.map(measure, CLIPS)))

    print(f"{'':36}{'seconds':>8}{'peak':>8}{'level':>8}{'heard':>8}")
    for clip, r in reports.items():
        print(f"{clip:36}{r.seconds:8.2f}{r.peak_db:8.1f}{r.level_db:8.1f}{r.heard_db:8.1f}")
    music = max(r.heard_db for clip, r in reports.items() if clip.startswith("music/"))
    margin = min(r.heard_db for clip, r in reports.items() if not clip.startswith("music/")) - music
    taps = [pitch_hz(clip) for clip in TAPS]
    size = sum(map(len, files.values()))
    print(f"\n{len(files)} files, {size / 1e6:.2f} MB. Music is {margin:.1f} dB under the quietest effect or line.")
    print("Taps, in Hz:", *(round(hz) for hz in taps))

    checks = [
        (margin >= MUSIC_MARGIN_DB, "the music is too loud"),
        (all(low < high for low, high in zip(taps, taps[1:])), "the taps do not rise"),
        (len(set(files.values())) == len(files), "two files are the same"),
        (size < MAX_BYTES, "the files are too big"),
    ]
    faults = [f"{clip}: {fault}" for clip, r in reports.items() for fault in r.faults]
    faults += [fault for passed, fault in checks if not passed]
    if faults:
        sys.exit("\n".join(faults))


if __name__ == "__main__":
    main()
