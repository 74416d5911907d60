#!/usr/bin/env python3
"""Renders content/audio. With arguments, only the files whose path contains one of them."""

import sys
from concurrent.futures import ProcessPoolExecutor

import effects
import music
import voice
from sound import CONTENT, write_ogg
from tunes import TUNES

# Folder: (names, the function that renders one, Vorbis quality).
KINDS = {
    "music": (TUNES, music.render, 5),
    "sfx": (effects.EFFECTS, effects.render, 6),
    "voice": (voice.TEXTS, voice.render, 4),
}
CLIPS = [f"{folder}/{name}" for folder, (names, _, _) in KINDS.items() for name in names]


def build(clip):
    folder, name = clip.split("/")
    _, render, quality = KINDS[folder]
    write_ogg(CONTENT / f"{clip}.ogg", render(name), quality)
    return clip


def main(filters):
    chosen = [clip for clip in CLIPS if not filters or any(part in clip for part in filters)]
    if not chosen:
        sys.exit(f"No clip matches {' '.join(filters)}")
    with ProcessPoolExecutor(4) as pool:
        for clip in pool.map(build, chosen):
            print(clip)


if __name__ == "__main__":
    main(sys.argv[1:])
