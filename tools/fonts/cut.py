#!/usr/bin/env python3
"""Cuts a Chinese font down to the characters in everyday use: cut.py simplified|traditional WHOLE.ttf CUT.ttf. Needs fontTools."""
import sys

from fontTools import subset

# The national standards list punctuation and the common characters first: the encoding, and the lead bytes of that stretch.
COMMON = {"simplified": ("gb2312", range(0xA1, 0xF8)), "traditional": ("big5", range(0xA1, 0xC7))}

script, whole, cut = sys.argv[1:]
encoding, leads = COMMON[script]
letters = {letter for lead in leads for trail in range(0x40, 0xFF) for letter in bytes([lead, trail]).decode(encoding, "ignore")}
subset.main([whole, f"--text={''.join(letters)}", "--no-hinting", "--layout-features=", f"--output-file={cut}"])
