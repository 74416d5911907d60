"""The sound effects. Their notes come from C major, so that effects heard together agree."""

from functools import partial

from instruments import bell, brush, kalimba, kick, marimba, meow, note, pad, piano, pop, whoosh, woodblock
from sound import faded, finished, mix, processed, samples

# Loudness in dBFS. What the player hears all the time is the quietest.
SOFT, NORMAL, BIG = -13, -11, -9


def phrase(instrument, names, step, held=0.3):
    """Notes played `step` seconds apart: a chord when that is 0."""
    return mix(*((i * step, instrument(note(name), held), 1) for i, name in enumerate(names.split())))


def damped(sound, seconds=0.2):
    """The sound stopped early, like a bar touched by a hand."""
    return faded(sound[:samples(seconds)], 0, seconds * 0.8)


def in_room(sound):
    return processed(sound, "pad 0 1 reverb 40 60 60 100 8 -5")


def open_popup():
    return mix((0, whoosh(500, 1800, 0.18), 0.3), (0.04, pop(330, 660, 0.13), 1), (0.1, damped(kalimba(note("G5"))), 0.55))


def close_popup():
    return mix((0, whoosh(1600, 450, 0.18, 0.3), 0.3), (0.02, pop(700, 392, 0.13), 1), (0.09, pop(440, 262, 0.12), 0.6))


def click():
    return mix((0, pop(480, 800, 0.08), 1), (0, woodblock(note("E6")), 0.25))


def refused_click():
    return mix((0, pop(330, 220, 0.09), 1), (0.1, pop(300, 208, 0.11), 0.9), (0, woodblock(note("A4")), 0.4))


def tap(name):
    return mix((0, damped(marimba(note(name)), 0.45), 1), (0, damped(kalimba(note(name))), 0.3))


def letter_lands():
    return mix((0, pop(620, 1175, 0.09), 1), (0.03, damped(bell(note("G6"))), 0.22))


def cancel():
    return mix((0, whoosh(1300, 380, 0.2, 0.2), 1), (0.01, pop(520, 294, 0.14), 0.45))


def right_word():
    return in_room(mix((0, phrase(marimba, "C5 E5 G5 C6", 0.06), 1), (0.18, phrase(bell, "C6 E6", 0.06), 0.55)))


def wrong_word():
    return mix((0, damped(marimba(note("E4"))), 1), (0.14, marimba(note("C4")), 1), (0.14, pop(262, 196, 0.25), 0.35))


def duplicate():
    knock = damped(kalimba(note("A4")))
    return mix((0, knock, 1), (0.13, knock, 0.8), (0.13, woodblock(note("A5")), 0.2))


def bonus_word():
    return in_room(mix((0, phrase(kalimba, "G5 A5 D6", 0.07, 0.15), 1), (0.23, bell(note("G6"), 0.2), 0.6)))


def take_gem():
    return in_room(mix((0, damped(bell(note("E6"))), 0.8), (0.06, bell(note("A6"), 0.1), 1), (0.11, bell(note("E7"), 0), 0.25)))


def open_reward():
    return in_room(mix(
        (0, pop(200, 520, 0.14), 1.4),
        (0.02, whoosh(600, 3200, 0.5, 0.6), 0.4),
        (0.08, phrase(kalimba, "C5 D5 E5 G5 A5 C6", 0.055, 0.1), 0.7),
        (0.44, phrase(bell, "G5 C6 E6 G6", 0.03, 0.6), 0.55)))


def next_item():
    return mix((0, woodblock(note("G5")), 0.7), (0.05, damped(marimba(note("D6"))), 0.6), (0, whoosh(1400, 2400, 0.1), 0.2))


def turn_page(start_hz, end_hz, mew_hz, mew_seconds):
    """A page swishing over and a small mew."""
    return mix(
        (0, whoosh(start_hz, end_hz, 0.17, 0.6), 0.7),
        (0.12, whoosh(end_hz, 900, 0.08, 0.15), 0.5),
        (0.09, meow(mew_hz, mew_seconds), 0.55))


def hint_light():
    return in_room(mix(
        (0, pop(300, 600), 0.8), (0, whoosh(900, 3600, 0.45), 0.3), (0.04, phrase(bell, "A5 C6 E6 A6", 0.08, 0.1), 0.6)))


def fish():
    """A plop and bubbles, for the fish both setting off and landing."""
    bubbles = ((0.1, 520), (0.17, 700), (0.22, 590), (0.3, 880), (0.37, 1040), (0.46, 1320))
    return in_room(mix(
        (0, pop(170, 480, 0.16), 1),
        (0.02, whoosh(2600, 900, 0.4, 0.12), 0.3),
        *((start, pop(hz * 0.55, hz, 0.08), 0.8 - start) for start, hz in bubbles)))


def running_cats():
    paws = ((0.075 * i, woodblock(note(name)), 0.5) for i, name in enumerate("C5 G4 D5 A4 E5 C5 G5 D5 A5 E5".split()))
    return in_room(mix(
        *paws, (0, whoosh(400, 2200, 0.8, 0.7), 0.3), (0.15, meow(660, 0.62), 0.8), (0.76, phrase(bell, "G5 C6", 0.04), 0.4)))


def fireworks():
    bursts = ((0.36, "C6"), (0.47, "G6"), (0.56, "E6"), (0.68, "A6"), (0.78, "C7"))
    return in_room(mix(
        (0, whoosh(350, 2800, 0.4, 0.8), 0.6),
        (0, phrase(marimba, "G4 A4 C5 D5 E5 G5", 0.055), 0.45),
        (0.36, kick(), 0.9),
        *((start, pop(400, 900, 0.06), 0.45) for start, _ in bursts),
        *((start, bell(note(name), 0.2), 0.55) for start, name in bursts)))


def win():
    """Two confetti cannons and a small fanfare."""
    tune = ((0.1, "G4"), (0.22, "C5"), (0.34, "E5"), (0.46, "G5"), (0.7, "F5"), (0.82, "A5"), (0.94, "B5"), (1.1, "C6"))
    return in_room(mix(
        (0, pop(160, 420, 0.12), 1), (0, brush(), 0.5), (0.07, pop(200, 520, 0.12), 0.8),
        *((start, marimba(note(name)), 0.9) for start, name in tune),
        (0.1, phrase(piano, "C4 E4 G4", 0.01, 0.5), 0.3),
        (0.7, phrase(piano, "D4 F4 G4", 0.01, 0.28), 0.3),
        (1.1, phrase(piano, "C3 G3 E4 C5", 0.01, 1.1), 0.35),
        (1.1, phrase(bell, "C6 E6 G6 C7", 0.09, 0.7), 0.4)))


def lose():
    """A gentle sigh that comes to rest, since the player may well carry on."""
    return in_room(mix(
        (0, phrase(kalimba, "E5 D5 C5", 0.24, 0.2), 0.9),
        (0.78, kalimba(note("A4"), 0.9), 1),
        (0, phrase(piano, "F3 A3 D4", 0.02, 0.65), 0.25),
        (0.78, phrase(piano, "A2 E3 C4", 0.03, 1.0), 0.25),
        (0.6, phrase(pad, "A3 E4", 0, 1.1), 0.12)))


def spin():
    """Pegs passing the pointer, slowing down over five seconds: the wheel's shortest turn."""
    pegs, scale = 48, "C5 E5 G5 A5 C6 A5 G5 E5".split()
    layers = [(0, whoosh(400, 1800, 0.7, 0.3), 0.5)]
    for i in range(pegs):
        start = 5.7 * (1 - (1 - i / pegs) ** 0.52)
        layers += [(start, woodblock(note("D6")), 0.45), (start, damped(marimba(note(scale[i % len(scale)]))), 0.6)]
    return mix(*layers)


EFFECTS = {
    "OpenPopUp": (open_popup, SOFT),
    "ClosePopUp": (close_popup, SOFT),
    "ClickButton": (click, SOFT),
    "FailClick": (refused_click, SOFT),
    "OpenReward": (open_reward, BIG),
    "ChooseTheRightWord": (right_word, BIG),
    "ChooseTheWrongWord": (wrong_word, NORMAL),
    "TapOne": (partial(tap, "C5"), NORMAL),
    "TapTwo": (partial(tap, "D5"), NORMAL),
    "TapThree": (partial(tap, "E5"), NORMAL),
    "TapFour": (partial(tap, "F5"), NORMAL),
    "TapFive": (partial(tap, "G5"), NORMAL),
    "TapSix": (partial(tap, "A5"), NORMAL),
    "TapSeven": (partial(tap, "B5"), NORMAL),
    "TapEight": (partial(tap, "C6"), NORMAL),
    "WordJumpToAnswer": (letter_lands, SOFT),
    "BonusWord": (bonus_word, NORMAL),
    "BoosterKitty": (hint_light, NORMAL),
    "BoosterCatfish": (fish, NORMAL),
    "BoosterSuperMeow": (running_cats, NORMAL),
    "BoosterRavedudezo": (fireworks, BIG),
    "BackGroundLose": (lose, NORMAL),
    "TurnPageCat": (partial(turn_page, 1100, 2800, 700, 0.3), SOFT),
    "TurnPageCat1": (partial(turn_page, 1500, 3200, 880, 0.2), SOFT),
    "TurnPageCat2": (partial(turn_page, 2800, 1300, 587, 0.38), SOFT),
    "TurnPageCat3": (partial(turn_page, 900, 2200, 784, 0.25), SOFT),
    "Duplicate": (duplicate, NORMAL),
    "Cancel": (cancel, SOFT),
    "PopupWin": (win, BIG),
    "Spin": (spin, NORMAL),
    "ItemChaper": (next_item, SOFT),
    "TakeGem": (take_gem, SOFT),
}


def render(name):
    recipe, level = EFFECTS[name]
    return [finished(processed(recipe(), "pad 0 0.05 highpass 50"), level)]
