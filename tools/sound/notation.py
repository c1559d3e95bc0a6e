"""What a sound is made of: lines of notes for General MIDI instruments, and sweeps of filtered noise."""
import re
from dataclasses import dataclass

PIANO, ELECTRIC_PIANO, HARPSICHORD, CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA, XYLOPHONE = 0, 4, 6, 8, 9, 10, 11, 12, 13
ACCORDION, GUITAR, BASS, PIZZICATO, HARP, TIMPANI, STRINGS, VOICE = 21, 24, 32, 45, 46, 47, 49, 53
TRUMPET, TUBA, HORN, CLARINET, BASSOON, FLUTE, OCARINA = 56, 58, 60, 71, 70, 73, 79
KALIMBA, STEEL_DRUM, WOODBLOCK, TAIKO, TOM = 108, 114, 115, 116, 117

# The drum kit is not a program but a channel, on which each key is another drum.
DRUMS = -1
DRUM_KEYS = {"kick": 36, "rim": 37, "clap": 39, "crash": 49, "tambourine": 54, "splash": 55, "shaker": 70, "claves": 75, "triangle": 81}

SEMITONES = dict(zip("CDEFGAB", (0, 2, 4, 5, 7, 9, 11)))


@dataclass
class Line:
    """Notes as (start, seconds, key, velocity); the bend is (time, semitones) points."""
    instrument: int
    notes: list
    pan: float = 0
    bend: tuple = ()


@dataclass
class Noise:
    """Noise through a band that glides from one pitch to another. It is loudest at the share `crest` of its length."""
    seconds: float
    from_hz: float
    to_hz: float
    level: float = 0.5
    at: float = 0
    crest: float = 0.3
    grains_per_second: float = 0


def key_of(name):
    if name in DRUM_KEYS:
        return DRUM_KEYS[name]
    letter, accidental, octave = re.fullmatch(r"([A-G])([#b]?)(\d)", name).groups()
    return 12 * (int(octave) + 1) + SEMITONES[letter] + {"#": 1, "b": -1, "": 0}[accidental]


def events(text):
    """Reads "C5 E5:2 r C5+G5" (a note, a note of two steps, a rest, a chord) as (start, steps, names)."""
    start = 0
    for token in text.split():
        names, _, steps = token.partition(":")
        steps = float(steps or 1)
        yield start, steps, [] if names == "r" else names.split("+")
        start += steps


def line(instrument, text, step=0.06, at=0, velocity=96, hold=None, bend=()):
    """One instrument playing a text of notes; `hold` lets every note ring for that long."""
    notes = [(at + start * step, hold or steps * step, key_of(name), velocity) for start, steps, names in events(text) for name in names]
    return Line(instrument, notes, bend=bend)
