"""The cat's lines, spoken by flite and played faster, which makes the speaker both higher and smaller."""

import re
import tempfile
from pathlib import Path

from sound import RAW, finished, processed, run, split

LEVEL = -16  # loudness in dBFS
SPEED = 1.22

# Moods: (mean pitch in Hz before the speed-up, how far the pitch swings, length against plain speech).
GENTLE = (205, 30, 1.05)
WARM = (225, 40, 1.03)
THRILLED = (245, 50, 1.1)
DRAWN_OUT = (260, 65, 1.6)

LINES = {
    "Already": GENTLE,
    "Amazing": THRILLED,
    "Claw-gratulations": THRILLED,
    "Excellent": THRILLED,
    "Fantastic": THRILLED,
    "Good": WARM,
    "Good job": WARM,
    "I am really proud of you": WARM,
    "I knew you could do it": WARM,
    "I like that": WARM,
    "I'm proud of you": WARM,
    "Invalid": GENTLE,
    "Keep it up": WARM,
    "Nice going": WARM,
    "Pur-fect 1": DRAWN_OUT,
    "Super": DRAWN_OUT,
    "That's better than ever": WARM,
    "That's it": WARM,
    "That's not half bad": WARM,
    "That's quite an improvement": WARM,
    "That's right": WARM,
    "Well done": WARM,
    "Wonderful": THRILLED,
    "Woo Hooooo": DRAWN_OUT,
    "You did it": THRILLED,
    "You haven't missed a thing": WARM,
    "You make it look easy": WARM,
    "You outdid yourself today": WARM,
    "You're doing fine": WARM,
    "You're doing great": WARM,
    "You're really working hard": WARM,
    "You've done a great job": WARM,
}

# Other spellings for lines that flite would misread.
SPELLINGS = {
    "Invalid": "In valid",
    "Pur-fect 1": "Purr fect",
    "Woo Hooooo": "Woo hoo",
    "You haven't missed a thing": "You havvent missed a thing",
}


def slug(text):
    """The name of a line's file."""
    return re.sub(r"[^a-z0-9]+", "-", re.sub("['’]", "", text.lower())).strip("-")


TEXTS = {slug(text): text for text in LINES}


def render(name):
    text = TEXTS[name]
    pitch, swing, length = LINES[text]
    settings = {"int_f0_target_mean": pitch, "int_f0_target_stddev": swing, "duration_stretch": length * SPEED}
    options = [word for key, value in settings.items() for word in ("--setf", f"{key}={value}")]
    with tempfile.TemporaryDirectory() as folder:
        wave = str(Path(folder) / "line.wav")
        run(["flite", "-voice", "slt", *options, "-t", SPELLINGS.get(text, text) + "!", "-o", wave])
        speech = split(run(["sox", "-R", "-D", "-v", "0.5", wave, *RAW, "-", "speed", str(SPEED)]), 1)[0]
    polish = "highpass 200 bass -5 450 equalizer 2500 0.7q 3 lowpass 7500 pad 0 0.3 reverb 20 70 35 100 5 -9"
    return [finished(processed(speech, polish), LEVEL)]
