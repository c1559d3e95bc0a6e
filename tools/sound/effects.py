"""The recipe of every effect, by its clip name. All are in C major, as the music is."""
from dataclasses import dataclass

from notation import *

QUIET, SOFT, PLAIN, LOUD = 0.14, 0.24, 0.38, 0.58


@dataclass
class Effect:
    peak: float
    layers: tuple
    loop: float = 0


def effect(peak, *layers, loop=0):
    return Effect(peak, layers, loop)


def pop(note, at=0, rise=7, velocity=96):
    """A bubble: a mallet whose pitch leaps up to its note."""
    return line(MARIMBA, note, at=at, velocity=velocity, hold=0.1, bend=((at, -rise), (at + 0.045, 0)))


def sparkle(text, step=0.045, at=0, velocity=84):
    return line(CELESTA, text, step, at, velocity, hold=0.25)


def harp(text, step=0.035, at=0, velocity=90):
    return line(HARP, text, step, at, velocity, hold=0.4)


def knock(note, at=0, velocity=90):
    return line(WOODBLOCK, note, at=at, velocity=velocity)


def whoosh(seconds, from_hz, to_hz, level=0.5, at=0):
    return Noise(seconds, from_hz, to_hz, level, at, crest=0.4)


def crunch(seconds, hz, level=0.9, at=0):
    return Noise(seconds, hz, hz / 2, level, at, crest=0.04, grains_per_second=140)


def boom(at=0, note="C3", seconds=0.5):
    return line(TAIKO, note, at=at, velocity=120, hold=0.3), Noise(seconds, 1100, 90, 0.7, at, crest=0.02)


def beam(at=0, notes="C6 E6 G6 C7"):
    return Noise(0.42, 700, 5200, 0.8, at, crest=0.15), sparkle(notes, 0.04, at)


def fanfare(melody, chords, step):
    """A tune on trumpet and bells over held chords."""
    return (line(TRUMPET, melody, step, velocity=78), line(GLOCKENSPIEL, melody, step, velocity=72),
            line(HORN, chords, step, velocity=80), line(PIZZICATO, chords, step, velocity=90))


UP = "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7"
DOWN = " ".join(reversed(UP.split()))

COMBOS = {
    f"VM_ingame_sfx_combo_{number:02}": effect(PLAIN, line(MARIMBA, note, hold=0.2), line(KALIMBA, note, velocity=70, hold=0.2),
                                               sparkle(note, at=0.04, velocity=50 + 4 * number))
    for number, note in enumerate("C5 D5 E5 F5 G5 A5 B5 C6 D6 E6".split(), 1)
}

STARS = {
    f"VM_ingame_sfx_Star_{number}": effect(PLAIN, line(GLOCKENSPIEL, notes, hold=0.4), sparkle(notes), pop(notes.split()[0]))
    for number, notes in enumerate(["G5 C6", "C6 E6", "E6 G6 C7"], 1)
}

# The characters hum the tune of their words: the notes, and how the voice glides over them.
UTTERANCES = {
    "1_ah": ("E:3", ((0, 2), (0.3, -2))),
    "2_really": ("C:1.4 E:2.2", ((0.15, 0), (0.36, 5))),
    "3_yep": ("G:1.4", ((0, -3), (0.1, 0))),
    "4_ok": ("G:1.3 E:2", ((0.15, 0), (0.33, -1))),
    "5_wow": ("G:4.5", ((0, -5), (0.18, 3), (0.45, -4))),
    "6_oups": ("A:1 r:0.6 E:2", ((0.16, 0), (0.36, -3))),
    "7_ready": ("C:1.1 E:1.1 G:2", ((0.22, -1), (0.4, 0))),
}


def utterance(text, octave, bend):
    notes = " ".join(token if token[0] == "r" else f"{token[0]}{octave}{token[1:]}" for token in text.split())
    return effect(SOFT, line(VOICE, notes, 0.1, velocity=110, bend=bend), line(CLARINET, notes, 0.1, velocity=48, bend=bend))


VOICES = {
    f"Kp_lobby_dialog_{speaker}_{word}": utterance(text, octave, bend)
    for speaker, octave in [("man", 3), ("woman", 4)] for word, (text, bend) in UTTERANCES.items()
}

BOARD = {
    "VM_ingame_sfx_block_select": effect(QUIET, pop("G5", rise=3)),
    "VM_ingame_sfx_block_swap": effect(QUIET, whoosh(0.16, 700, 2200, 1), line(KALIMBA, "E5 G5", 0.05, velocity=60)),
    "VM_ingame_sfx_block_missmatch": effect(SOFT, line(MARIMBA, "E4 C4", 0.11)),
    "VM_ingame_sfx_block_clear": effect(SOFT, pop("C6", rise=12), pop("G5", at=0.025, velocity=70), crunch(0.09, 4200, 0.3)),
    "VM_ingame_sfx_block_move": effect(0.07, line(MARIMBA, "G3", velocity=70), knock("C4", velocity=36)),
    "VM_ingame_sfx_board_in": effect(QUIET, line(MARIMBA, "C5 E5 D5 G5 E5 A5 G5 E5", 0.07, velocity=70), loop=0.56),
    "VM_ingame_sfx_shuffle": effect(PLAIN, harp("C5 G5 D5 A5 E5 C6 G5 D6 A5 E6 C6 G6", 0.05), whoosh(0.7, 500, 3000, 0.4)),
    "VM_ingame_sfx_fusion": effect(PLAIN, sparkle("G5 C6 E6 G6"), whoosh(0.2, 900, 4000, 0.3), pop("C6", at=0.14)),
    "VM_ingame_sfx_collect": effect(SOFT, line(KALIMBA, "G5 C6")),
    "VM_ingame_sfx_collect_fly": effect(QUIET, whoosh(0.35, 1200, 3800)),
    "VM_ingame_sfx_collect_get": effect(SOFT, line(KALIMBA, "E6", hold=0.12), sparkle("E6", velocity=56)),
}

SPECIALS = {
    "VM_ingame_sfx_line_1": effect(PLAIN, *beam()),
    "VM_ingame_sfx_line_2": effect(PLAIN, *beam(notes="D6 G6 A6 D7")),
    "VM_ingame_item_rocket": effect(PLAIN, pop("C5", rise=12), *beam(0.12, "G5 C6 E6 G6 C7")),
    "VM_ingame_sfx_bomb": effect(LOUD, *boom(), sparkle("G6 E6 C6", at=0.08, velocity=64)),
    "VM_ingame_sfx_3333": effect(LOUD, *boom(), *boom(0.22, "G2", 0.9), line(DRUMS, "splash", at=0.22, velocity=60), sparkle(DOWN, at=0.3)),
    "VM_ingame_sfx_4133": effect(LOUD, *boom(), *beam(0.08), *beam(0.22, "E6 G6 C7 E7")),
    "VM_ingame_sfx_4141": effect(LOUD, *beam(), *beam(0.1, "G6 E6 C6 G5"), line(TOM, "G3", velocity=80)),
    "VM_ingame_sfx_5151": effect(LOUD, harp(UP, 0.06), whoosh(0.8, 300, 4000), *boom(0.7, "C2", 1.1),
                                 line(STRINGS, "C4+G4+E5+C6", at=0.6, hold=0.9), sparkle(DOWN, 0.07, 0.8)),
    "VM_ingame_sfx_rainbow_start": effect(PLAIN, harp(UP), line(VIBRAPHONE, "C5+G5", hold=0.5, velocity=70)),
    "VM_ingame_sfx_rainbow_loop": effect(QUIET, sparkle("C6 G6 E6 A6 D6 G6 E6 C7", 0.08), loop=0.64),
    "VM_ingame_sfx_rainbow_throw": effect(QUIET, sparkle("A6"), whoosh(0.14, 2500, 5200, 0.4)),
    "VM_ingame_sfx_rainbow_hit": effect(QUIET, pop("E6")),
    "VM_ingame_sfx_rainbow_end": effect(PLAIN, sparkle("C6+E6+G6 C7"), pop("C5", rise=12), line(TOM, "C4", velocity=70)),
    "VM_ingame_sfx_candy_start": effect(PLAIN, line(XYLOPHONE, "C5 E5 G5 C6", 0.04)),
    "VM_ingame_sfx_candy_clear": effect(PLAIN, pop("G5"), crunch(0.2, 3000)),
    "VM_ingame_sfx_candy_roll": effect(SOFT, line(MARIMBA, "C4 G4 " * 6, 0.05, velocity=70)),
    "VM_ingame_sfx_candy_mix_roll": effect(PLAIN, line(MARIMBA, "C3+G4 G3+E4 " * 8, 0.05)),
    "VM_ingame_sfx_candy_mix_end": effect(LOUD, *boom(), line(XYLOPHONE, "C6 G5 E5 C5", 0.05, at=0.1)),
}

BLOCKERS = {
    "VM_ingame_obj_jail": effect(PLAIN, knock("G4"), knock("D4", 0.05), crunch(0.22, 1900)),
    "VM_ingame_obj_cracker": effect(PLAIN, knock("C5", velocity=60), crunch(0.2, 3200, 1.6)),
    "VM_ingame_obj_cracker_last": effect(PLAIN, crunch(0.32, 2800, 1.2), line(KALIMBA, "G5 C6", at=0.08)),
    "VM_ingame_obj_rescue": effect(PLAIN, crunch(0.22, 4800, 0.8), line(GLOCKENSPIEL, "A6 E6", 0.03, velocity=60)),
    "VM_ingame_obj_gingerman": effect(PLAIN, line(OCARINA, "G5 C6 E6:2", 0.09), sparkle("C6 E6 G6 C7", at=0.1)),
    "VM_ingame_obj_jelly": effect(SOFT, pop("G4", rise=-9), Noise(0.14, 1400, 400, 0.5, crest=0.1)),
    "Kp_ingame_obj_grass": effect(SOFT, pop("C5", rise=-12), Noise(0.18, 2200, 500, 0.7, crest=0.08)),
    "VM_ingame_obj_dig": effect(PLAIN, line(TOM, "C3", velocity=80), crunch(0.2, 1000)),
    "VM_ingame_obj_dig_last": effect(PLAIN, line(TOM, "G3", velocity=80), crunch(0.34, 1400), pop("G4", at=0.08)),
    "VM_ingame_obj_dig_moves": effect(PLAIN, crunch(0.18, 1300, 0.6), sparkle("C6 D6 E6 G6 C7", 0.06, 0.08)),
    "VM_ingame_obj_dig_line": effect(PLAIN, line(TIMPANI, "C3 " * 10, 0.07, velocity=70), Noise(0.9, 500, 200, 0.8, grains_per_second=90)),
}

BOOSTERS = {
    "VM_ingame_item_hammer_select": effect(SOFT, line(PIZZICATO, "G4 C5", 0.07)),
    "VM_ingame_item_candy_select": effect(SOFT, line(KALIMBA, "E5 G5 C6", 0.05)),
    "VM_ingame_item_hammer": effect(LOUD, knock("C4", velocity=120), line(TOM, "G3", velocity=110), crunch(0.25, 2400, 0.5)),
    "VM_ingame_item_candy": effect(PLAIN, crunch(0.3, 5000, 0.5), line(XYLOPHONE, "C5 G5 E5 C6 G5 E6", 0.05)),
    "VM_ingame_item_buff": effect(PLAIN, harp("C5 E5 G5 C6 E6"), sparkle("G6", at=0.2)),
    "VM_ingame_item_increase": effect(PLAIN, pop("C6"), sparkle("E6 G6", 0.07, 0.05)),
    "VM_ingame_buy_booster": effect(PLAIN, line(GLOCKENSPIEL, "G6 C7", 0.08, hold=0.3), line(DRUMS, "tambourine", velocity=60)),
}

RESULTS = {
    "VM_ingame_bgm_mode_FE": effect(PLAIN, line(FLUTE, "G5 A5 C6 r E6:3", 0.11), line(PIZZICATO, "C4:2 G4:2 C4+E4+G4", 0.11),
                                    sparkle("C7", at=0.44)),
    "VM_ingame_bgm_SF": effect(LOUD, *fanfare("G4 C5 E5 G5:2 E5 G5:5", "C3+G3+E4:6 C3+G3+C4+E4:5", 0.11), harp(UP, at=0.6)),
    "kp_ingame_bgm_finale": effect(LOUD, *fanfare("C5 E5 G5 A5:2 G5 F5 A5 B5 C6:7", "C3+G3+E4:3 F3+A3+C4:3 G3+B3+D4:3 C3+G3+C4+E4:7", 0.14),
                                   line(DRUMS, "splash", at=1.26, velocity=64), sparkle(UP, at=1.3)),
    "VM_ingame_bgm_gameover": effect(PLAIN, line(CLARINET, "G4:2 E4:2 D4:2 C4:5", 0.15),
                                     line(HARP, "A3+C4:2 A3+E4:2 F3+A3:2 C3+G3+E4:5", 0.15)),
    "kp_ingame_bgm_ep_complete": effect(
        LOUD, *fanfare("G4:2 C5:3 D5 E5:2 G5:4 E5:2 F5:2 A5:4 G5 F5 E5:2 G5:2 D5:3 E5 F5:2 B4:2 C5:10",
                       "r:2 C3+G3+E4:6 E3+G3+B3:6 F3+A3+C4:8 C3+G3+E4:4 G3+B3+F4:8 C3+G3+C4+E4:10", 0.15),
        line(STRINGS, "r:2 E4+G4:12 F4+A4:8 E4+G4:4 D4+G4:8 E4+G4+C5:10", 0.15, velocity=80), harp(UP, 0.05, 5.1)),
    "VM_ingame_sfx_score_loop": effect(QUIET, line(XYLOPHONE, "C6 E6 " * 4, 0.05, velocity=70), loop=0.4),
    "VM_ingame_sfx_score_end": effect(PLAIN, line(GLOCKENSPIEL, "C6+G6", hold=0.4)),
    "kp_ingame_sfx_coin": effect(PLAIN, line(GLOCKENSPIEL, "E6 G6 C7 G6 C7", 0.05), line(DRUMS, "tambourine", velocity=50)),
}

INTERFACE = {
    "VM_lobby_sfx_click": effect(SOFT, pop("C5", rise=5), knock("G5", velocity=44)),
    "VM_lobby_sfx_popup_close": effect(SOFT, line(MARIMBA, "G4 C4", 0.05), whoosh(0.18, 1600, 500, 0.3)),
    "VM_lobby_sfx_popup_low": effect(QUIET, pop("C5")),
    "VM_lobby_sfx_popup_mid": effect(QUIET, pop("E5")),
    "VM_lobby_sfx_popup_high": effect(QUIET, pop("G5")),
    "VM_lobby_sfx_popup_slide": effect(QUIET, whoosh(0.25, 600, 1800)),
    "VM_ingame_sfx_slide_in": effect(QUIET, whoosh(0.3, 400, 2000)),
    "VM_ingame_sfx_slide_out": effect(QUIET, whoosh(0.3, 2000, 400)),
    "VM_ingame_sfx_zoom_in": effect(SOFT, harp("G4 C5 E5", 0.045), whoosh(0.25, 500, 1900, 0.35)),
    "VM_ingame_sfx_zoom_out": effect(SOFT, harp("E5 C5 G4", 0.045), whoosh(0.25, 1900, 500, 0.35)),
    "VM_lobby_sfx_coin_start": effect(QUIET, line(GLOCKENSPIEL, "G6", velocity=60), whoosh(0.15, 2000, 4500, 0.3)),
    "VM_lobby_sfx_coin_end": effect(SOFT, line(GLOCKENSPIEL, "A6 C7", 0.045)),
    "Kp_lobby_sfx_piggy_jewel": effect(SOFT, line(MUSIC_BOX, "E6"), line(DRUMS, "triangle", velocity=30)),
    "VM_Lobby_sfx_dailybonus_get": effect(PLAIN, harp(UP), line(GLOCKENSPIEL, "C6+E6+G6", at=0.38, hold=0.5)),
    "VM_Lobby_sfx_goalbox": effect(PLAIN, pop("C5", rise=12), *fanfare("G4 C5 E5:4", "r:2 C3+G3+C4:4", 0.1), sparkle("G6 C7", at=0.25)),
    "sfx_curtain_close": effect(SOFT, whoosh(1.2, 1500, 350, 0.7), harp("C6 A5 G5 E5 D5 C5 G4", 0.11, velocity=64)),
    "sfx_curtain_open": effect(SOFT, whoosh(1.2, 350, 1500, 0.7), harp("G4 C5 D5 E5 G5 A5 C6", 0.11, velocity=64)),
}

ROOMS = {
    "Kp_lobby_deco_blueprint": effect(SOFT, Noise(0.8, 1500, 3800, 0.5, grains_per_second=260), whoosh(0.9, 500, 1300, 0.4)),
    "Kp_lobby_deco_select": effect(SOFT, pop("E5"), line(KALIMBA, "A5", at=0.05)),
    "Kp_lobby_deco_install": effect(PLAIN, line(WOODBLOCK, "G4 G4 C5", 0.1), harp("C5 E5 G5 C6 E6", at=0.3), sparkle("G6 C7", at=0.48)),
    "Kp_lobby_deco_no_coin": effect(SOFT, line(BASSOON, "E3 C3:2", 0.12), line(MARIMBA, "E4 C4", 0.12)),
    "Kp_lobby_dialog_open": effect(SOFT, line(KALIMBA, "C5 G5", 0.08)),
    "Kp_lobby_ep_install": effect(SOFT, pop("G5"), knock("C5", velocity=50)),
}

# The wheel's last spin slows along a quarter circle for five seconds; each click is a peg going by.
PEG_TIMES = [5 * (1 - (1 - (peg / 60) ** 2) ** 0.5) for peg in range(9, 60)]

WHEEL = {
    "VM_Lobby_wheel_loop": effect(SOFT, line(WOODBLOCK, "C5 " * 28, 1 / 28, velocity=70), whoosh(1, 600, 1500, 0.4)),
    "VM_Lobby_wheel_end": effect(SOFT, Line(WOODBLOCK, [(time, 0.015, key_of("C5"), 80) for time in PEG_TIMES]), sparkle("C6+G6", at=4.9)),
    "mc_sfx_spin_get_reward_oneyear": effect(LOUD, *fanfare("C5 C5 C5 G5:5", "r:3 C3+G3+E4:5", 0.1), sparkle(UP, at=0.3)),
}

EFFECTS = COMBOS | STARS | VOICES | BOARD | SPECIALS | BLOCKERS | BOOSTERS | RESULTS | INTERFACE | ROOMS | WHEEL
