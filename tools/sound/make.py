#!/usr/bin/env python3
"""Makes content/sound from the recipes and scores beside this file: make.py [part of a name].

Needs fluidsynth, the FluidR3 General MIDI sound font and oggenc. Building the game does not: the files are committed.
"""
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

import studio
from effects import EFFECTS
from scores import PIECES

FOLDER = Path(__file__).resolve().parents[2] / "content" / "sound"

# The music's average level, far enough below the effects' peaks that they always stand out.
MUSIC_RMS = 0.045


def make(name):
    if name in EFFECTS:
        effect = EFFECTS[name]
        samples = studio.render(effect.layers, channels=1, reverb=0.25)
        samples = studio.looped(samples, effect.loop, 1) if effect.loop else studio.trimmed(samples)
        studio.save(FOLDER / f"{name}.ogg", samples, effect.peak / studio.peak(samples), channels=1)
    else:
        piece = PIECES[name]
        samples = studio.looped(studio.render(piece.layers(), channels=2, reverb=0.5), piece.seconds, 2)
        studio.save(FOLDER / "music" / f"{name}.ogg", samples, MUSIC_RMS / studio.rms(samples), channels=2)


if __name__ == "__main__":
    wanted = sys.argv[1] if len(sys.argv) > 1 else ""
    with ProcessPoolExecutor(4) as pool:
        list(pool.map(make, [name for name in [*PIECES, *EFFECTS] if wanted in name]))
