"""Spreads a tune and its chords over a small band."""
import random
from dataclasses import dataclass

from notation import DRUMS, SEMITONES, Line, events, key_of

# Third and top note of each kind of chord, in semitones above the root; the fifth is always perfect.
CHORDS = {"": (4, 12), "m": (3, 12), "7": (4, 10), "m7": (3, 10), "M7": (4, 11)}


@dataclass
class Figure:
    """What an instrument plays in every bar. 1, 3, 5 and 8 are the chord's notes, with the root at or above `lowest`."""
    instrument: int
    pattern: str
    lowest: str = "C3"
    velocity: int = 60
    pan: float = 0
    from_verse: int = 0


@dataclass
class Piece:
    """A tune in quavers, each bar written "chord: notes". It is played once for each lead instrument."""
    beats_per_minute: int
    quavers_per_bar: int
    leads: list
    band: list
    tune: str
    swing: float = 0

    @property
    def bars(self):
        return [bar.strip().split(": ") for bar in self.tune.split("|")]

    @property
    def seconds(self):
        return self._time(len(self.leads) * len(self.bars) * self.quavers_per_bar)

    def layers(self):
        dice = random.Random(self.beats_per_minute)
        melodies = [Line(instrument, []) for instrument, _ in self.leads]
        backing = [Line(figure.instrument, [], figure.pan) for figure in self.band]
        for verse, (_, velocity) in enumerate(self.leads):
            for number, (chord, notes) in enumerate(self.bars, verse * len(self.bars)):
                melodies[verse].notes += self._bar(number, notes, key_of, velocity, dice)
                for figure, line in zip(self.band, backing):
                    if verse >= figure.from_verse:
                        keys = key_of if figure.instrument == DRUMS else _chord_keys(chord, key_of(figure.lowest)).get
                        line.notes += self._bar(number, figure.pattern, keys, figure.velocity, dice)
        return melodies + backing

    def _bar(self, number, text, keys, velocity, dice):
        played = list(events(text))
        if sum(steps for _, steps, _ in played) != self.quavers_per_bar:
            raise ValueError(f"This bar is too long or too short: {text}")
        for start, steps, names in played:
            begin, end = (self._time(number * self.quavers_per_bar + place) for place in (start, start + steps))
            accent = 6 if start == 0 else -5 if start % 2 else 0
            for name in names:
                yield begin, (end - begin) * 0.94, keys(name), velocity + accent + dice.randint(-4, 4)

    def _time(self, quavers):
        return (quavers + (self.swing if quavers % 2 == 1 else 0)) * 30 / self.beats_per_minute


def _chord_keys(chord, lowest):
    root = lowest + (SEMITONES[chord[0]] - lowest) % 12
    third, top = CHORDS[chord[1:]]
    return {"1": root, "3": root + third, "5": root + 7, "8": root + top}
