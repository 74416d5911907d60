"""The scores of the music. All time is counted in eighth notes.

A strain is chords and a melody, both with | between bars. Two chords in a bar share it equally.
A melody note is a name and a length (E5:3), one eighth long if it has none; r is a rest.
"""

from dataclasses import dataclass
from typing import Callable

from instruments import bell, brush, flute, guitar, kalimba, kick, marimba, piano, rim, shaker, vibraphone


@dataclass(frozen=True)
class Strain:
    chords: str
    melody: str


@dataclass(frozen=True)
class Section:
    strain: Strain
    lead: Callable
    full: bool = False  # adds a pad and a second voice under the melody's long notes


@dataclass(frozen=True)
class Tune:
    tempo: int  # quarter notes a minute
    bar: int  # eighths in a bar
    sections: list
    backing: Callable  # the instrument that plays the chords
    figure: list  # its pattern in each bar: (start, length, which of the chord's four notes, counted from below)
    bass: list  # (start, length, ROOT or FIFTH)
    drums: list  # (drum, volume, a digit for the strength of each eighth)
    swing: float = 0.0  # how late the off-beats come, in eighths


ROOT, FIFTH = 0, 7
ALL, UPPER = (0, 1, 2, 3), (1, 2, 3)


def morning_kitchen():
    """A lightly swung stroll in C."""
    chords = "C6 | Am7 | Dm7 | G7 | Em7 | Am7 | Dm7 G7 | C6"
    opening = "E5 G5:2 E5 D5 C5:3 | r A4 C5 D5 E5:4 | F5 A5:2 F5 E5 D5:3 | r G4 B4 C5 D5:4 | "
    first = Strain(chords, opening + "E5 G5:2 B5 A5:2 G5:2 | E5:3 D5 C5:2 A4:2 | D5 E5 F5:2 D5:2 B4:2 | C5:6 r:2")
    second = Strain(chords, opening + "E5 G5:2 A5 B5:2 G5:2 | A5:3 G5 E5:2 C5:2 | F5:2 E5 D5 G5:2 D5:2 | C5:4 r G4 C5 D5")
    bridge = Strain(
        "Fmaj7 | G | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | Gsus4 G7",
        "A5:3 G5 A5:2 C6:2 | B5:3 A5 G5:4 | G5:3 E5 G5:2 B5:2 | A5:3 G5 E5:4 | "
        "F5:3 E5 D5:2 A5:2 | G5:3 E5 B4:4 | A4 C5 E5 F5 A5:2 G5 F5 | G5:4 F5:2 D5:2")
    return Tune(
        tempo=98, bar=8, swing=0.22,
        sections=[
            Section(first, marimba), Section(second, kalimba), Section(bridge, flute, True), Section(second, marimba, True)],
        backing=guitar, figure=[(0, 2, (0,)), (2, 1, ALL), (4, 1, (0,)), (5, 1, (2,)), (6, 1.5, UPPER)],
        bass=[(0, 3, ROOT), (4, 3, FIFTH)],
        drums=[(kick, 0.3, "90006000"), (brush, 0.15, "00900090"), (shaker, 0.08, "74957495")])


def window_seat():
    """A drowsy waltz in F."""
    first = Strain(
        "F | Am | Bb | F | Gm7 | Dm | Gm7 | C7",
        "A4:2 C5:2 F5:2 | E5:3 D5 C5:2 | D5:2 F5:2 Bb5:2 | A5:4 r A5 | "
        "Bb5:3 A5 G5:2 | A5:2 F5:2 D5:2 | Bb4:2 D5:2 F5:2 | E5:4 C5:2")
    second = Strain(
        "F | Am | Bb | F | Gm7 | C7 | F | F",
        "A4:2 C5:2 F5:2 | E5:3 G5 A5:2 | Bb5:3 C6 D6:2 | C6:4 A5:2 | Bb5:2 G5:2 D5:2 | E5:3 F5 G5:2 | F5:6 | r:4 D5 C5")
    bridge = Strain(
        "Dm | Am | Bbmaj7 | F | Gm7 | Am7 | Bb | C",
        "D5:4 F5 A5 | E5:4 C5:2 | D5:3 F5 A5:2 | C5:4 A4:2 | "
        "Bb4 C5 D5:2 G5:2 | C5 D5 E5:2 A5:2 | Bb5:2 A5:2 F5:2 | G5:4 E5 C5")
    return Tune(
        tempo=104, bar=6,
        sections=[
            Section(first, kalimba), Section(second, kalimba), Section(bridge, flute, True),
            Section(first, bell, True), Section(second, vibraphone, True)],
        backing=guitar, figure=[(0, 4, (0,)), (2, 1.5, UPPER), (4, 1.5, UPPER)],
        bass=[(0, 5, ROOT)],
        drums=[(kick, 0.22, "900000"), (brush, 0.11, "009060"), (shaker, 0.05, "000509")])


def whisker_cafe():
    """An easy bossa nova in G."""
    opening = "B4:3 D5:3 F#5:2 | E5:6 r:2 | C5:3 E5:3 G5:2 | F#5:3 E5 D5:4 | "
    first = Strain(
        "Gmaj7 | Em7 | Am7 | D7 | Bm7 | Em7 | Am7 | Dsus4 D7",
        opening + "r D5 F#5 A5:3 F#5:2 | G5:3 E5:3 B4:2 | C5 D5 E5:2 G5:2 E5:2 | A4:6 r:2")
    second = Strain(
        "Gmaj7 | Em7 | Am7 | D7 | Cmaj7 | Am7 D7 | G6 | G6",
        opening + "r E5 G5 B5:3 G5:2 | A5:2 E5:2 F#5:2 A5:2 | G5:8 | r:4 G4 A4 B4 D5")
    bridge = Strain(
        "Cmaj7 | Cm6 | Bm7 | E7 | Am7 | Bm7 | Cmaj7 | D7",
        "E5:3 G5:3 B5:2 | A5:3 G5 Eb5:4 | D5:3 F#5:3 A5:2 | G#5:3 E5 D5:4 | "
        "C5:3 E5:3 A5:2 | F#5:3 D5:3 B4:2 | E5:2 G5:2 E5:2 C5:2 | D5:3 C5 A4:4")
    return Tune(
        tempo=106, bar=8,
        sections=[
            Section(first, vibraphone), Section(second, vibraphone),
            Section(bridge, marimba, True), Section(second, flute, True)],
        backing=piano, figure=[(0, 2, ALL), (3, 0.8, UPPER), (5, 2, ALL)],
        bass=[(0, 2.6, ROOT), (3, 0.7, ROOT), (4, 3, FIFTH)],
        drums=[(kick, 0.26, "90047000"), (rim, 0.09, "90070080"), (shaker, 0.08, "95759575")])


def paper_lanterns():
    """A slow evening song between A minor and C."""
    verse = Strain(
        "Am7 | Fmaj7 | C | G | Am7 | Fmaj7 | Dm7 G | C",
        "E5:2 A5:2 G5 E5 D5:2 | C5:3 D5 E5:4 | G4:2 C5 D5 E5:2 G5:2 | D5:6 r:2 | "
        "E5:2 A5:2 C6:2 A5 G5 | A5:3 G5 E5:4 | D5:2 A4 C5 D5:2 E5 D5 | C5:6 r:2")
    bridge = Strain(
        "Fmaj7 | G | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | Gsus4 G",
        "r:2 A4 C5 E5:2 A5:2 | G5:4 D5:4 | r:2 G4 B4 D5:2 G5:2 | E5:4 C5:4 | "
        "A5:3 G5 A5:2 C6:2 | G5:3 E5 D5:2 E5:2 | C5:2 A4:2 C5:2 E5:2 | D5:6 r:2")
    return Tune(
        tempo=78, bar=8,
        sections=[Section(verse, kalimba), Section(bridge, vibraphone, True), Section(verse, flute, True)],
        backing=guitar, figure=[(start, 2, (voice,)) for start, voice in enumerate((0, 1, 2, 3, 1, 2, 3, 2))],
        bass=[(0, 3.7, ROOT), (4, 3.5, ROOT)],
        drums=[(kick, 0.2, "90000500"), (brush, 0.09, "00009000"), (shaker, 0.05, "00950095")])


TUNES = {
    "morning-kitchen": morning_kitchen(),
    "window-seat": window_seat(),
    "whisker-cafe": whisker_cafe(),
    "paper-lanterns": paper_lanterns(),
}
