"""The music, by the name under which the game asks for it."""
from arrangement import Figure, Piece
from notation import *

PAD = Figure(STRINGS, "1+3+5:8", "G3", 40, pan=0.2, from_verse=1)

HARBOUR_WALTZ = """
    C: G4:2 C5:2 E5:2 | Em: G5:4 E5:2 | F: A5:3 G5 F5:2 | C: E5:4 C5:2 | Dm: D5:2 F5:2 A5:2 | Am: E5:3 D5 C5:2 | D7: D5:2 A4:2 C5:2 | G: B4:4 r:2 |
    C: G4:2 C5:2 E5:2 | Em: G5:4 B5:2 | F: C6:3 B5 A5:2 | C: G5:4 E5:2 | Dm: F5:2 A5:2 D5:2 | G7: F5:3 E5 D5:2 | C: C5:6 | C: r:4 E5 G5 |
    F: A5:4 F5:2 | G: B5:3 A5 G5:2 | Em: G5:2 E5:2 B4:2 | Am: C5:2 E5:2 A5:2 | Dm: F5:4 D5:2 | G: G5:3 F5 D5:2 | C: E5:2 C5:2 G4:2 | G7: B4:2 D5:2 r:2"""

PIECES = {
    "Title": Piece(132, 6, [(FLUTE, 78), (ACCORDION, 74)], [
        Figure(BASS, "1:4 r:2", "E1", 80),
        Figure(GUITAR, "r:2 3+5+8:2 3+5+8:2", "E3", 56, pan=-0.35),
        Figure(HARP, "1 5 8 5 3 5", "G3", 50, pan=0.35),
        Figure(STRINGS, "1+3+5:6", "G3", 42, from_verse=1),
    ], HARBOUR_WALTZ),

    "Title_1stHappyAnniversary": Piece(156, 6, [(TRUMPET, 66), (GLOCKENSPIEL, 76)], [
        Figure(TUBA, "1:2 r:4", "E1", 74),
        Figure(HORN, "r:2 1+3+5 r 1+3+5 r", "F3", 56, pan=-0.3),
        Figure(HARP, "1 3 5 8 5 3", "C4", 52, pan=0.35),
        Figure(DRUMS, "kick:2 tambourine:2 tambourine:2", velocity=40),
    ], HARBOUR_WALTZ),

    "TitleHalloween": Piece(112, 8, [(CELESTA, 84), (CLARINET, 68)], [
        Figure(BASSOON, "1 r 5 r 8 r 5 r", "D2", 66),
        Figure(PIZZICATO, "r 3+5 r 3+5 r 3+5 r 3+5", "E3", 58, pan=-0.35),
        Figure(HARPSICHORD, "1 3 5 3 8 5 3 5", "A3", 38, pan=0.35, from_verse=1),
        Figure(DRUMS, "r:6 claves claves", velocity=34),
    ], """
        Am: A4 r C5 r E5:2 D#5 E5 | Am: A5:2 E5:2 C5:2 r:2 | Dm: D5 r F5 r A5:2 G#5 A5 | E7: G#5:2 E5:2 B4:2 r:2 |
        Am: A4 r C5 r E5:2 D#5 E5 | F: F5:2 A5:2 C6:2 A5:2 | E7: B5 A5 G#5 F5 E5 D5 C5 B4 | Am: A4:4 r:4 |
        Dm: F5:3 E5 D5:2 A4:2 | Am: E5:3 D5 C5:2 A4:2 | B7: B4 r D#5 r F#5:2 A5:2 | E: G#5:4 E5:2 r:2 |
        Dm: F5:3 G5 A5:2 F5:2 | Am: E5:2 A5:2 C5:2 E5:2 | E7: D5 r B4 r G#4:2 B4:2 | Am: A4:4 r:4""", swing=0.25),

    "Lobby_1": Piece(92, 8, [(VIBRAPHONE, 80), (FLUTE, 66)], [
        Figure(BASS, "1:3 5 5:3 1", "E1", 76),
        Figure(GUITAR, "1:2 3+5+8 r:2 3+5+8:2 r", "E3", 58, pan=-0.35),
        Figure(DRUMS, "shaker shaker shaker shaker+rim shaker shaker shaker+rim shaker", velocity=28),
        PAD,
    ], """
        CM7: E5:3 G5 B5:2 G5:2 | Am7: A5:3 E5:3 r:2 | Dm7: F5:3 A5 C6:2 A5:2 | G7: G5:3 D5:3 r:2 |
        Em7: E5 G5 B5:3 A5 G5:2 | Am7: E5:3 C5:3 D5 E5 | Dm7: F5:2 E5 D5:3 A4:2 | G7: B4:2 D5:4 r:2 |
        FM7: A5:3 G5 A5:2 C6:2 | Em7: B5:3 G5:3 E5:2 | Dm7: F5:3 E5 F5:2 A5:2 | CM7: G5:3 E5:3 r:2 |
        FM7: C5 E5 A5:3 G5 F5:2 | Em7: G5:3 B4:3 D5:2 | G7: D5:2 F5:2 E5 D5 B4:2 | C: C5:5 r:3"""),

    "Lobby_2": Piece(100, 8, [(PIANO, 68), (CLARINET, 64)], [
        Figure(BASS, "1:4 5:4", "E1", 74),
        Figure(HARP, "1 5 8 5 3 5 8 5", "F3", 54, pan=0.35),
        Figure(PIZZICATO, "r:2 3+5:2 r:2 3+5:2", "G3", 44, pan=-0.35),
        PAD,
    ], """
        F: A4:2 C5 F5:3 E5 F5 | C: G5:2 E5:2 C5:4 | Dm: D5:2 F5 A5:3 G5 F5 | Am: E5:6 r:2 |
        F: A4:2 C5 F5:3 G5 A5 | C: G5:2 C6:2 E5:4 | Dm: F5:2 E5:2 D5:2 C5:2 | G: D5:6 r:2 |
        Am: E5 A5 G5 E5 C5:2 E5:2 | Em: B4 E5 G5 E5 B4:4 | F: C5 F5 A5 C6 A5:2 F5:2 | C: G5:6 E5:2 |
        Dm: F5:3 A5 D5:2 F5:2 | G: G5:3 D5 B4:2 D5:2 | C: E5:2 D5 C5:5 | C7: r:4 G4:2 Bb4:2""", swing=0.18),

    "BGM": Piece(108, 8, [(MARIMBA, 78), (OCARINA, 56), (KALIMBA, 80)], [
        Figure(BASS, "1:2 r 1 5:2 r 5", "E1", 76),
        Figure(PIZZICATO, "r 3+5 r:2 r 3+5 r 8", "G3", 50, pan=-0.35),
        Figure(ELECTRIC_PIANO, "1+3+5:3 3+5+8:5", "F3", 42, pan=0.35),
        Figure(DRUMS, "kick+shaker shaker shaker+rim shaker shaker kick+shaker shaker+rim shaker", velocity=30),
        PAD,
    ], """
        C: E4 G4 r C5:2 G4 A4 G4 | Am: E4:3 A4:3 r:2 | F: F4 A4 r C5:2 A4 D5 C5 | G: B4:3 G4:3 r:2 |
        C: E4 G4 r C5:2 D5 E5:2 | Am: C5:2 A4 E4:3 G4 A4 | Dm7: F4:2 A4:2 D5 C5 A4:2 | G: G4:5 r:3 |
        F: r A4 C5 F5:2 E5 C5:2 | Em: r G4 B4 E5:2 D5 B4:2 | Dm: r F4 A4 D5:2 C5 A4 F4 | Am: E4:2 A4:4 r:2 |
        F: A4 C5 r A4 F5:2 E5 D5 | C: E5:2 C5 G4:3 r:2 | G7: F4 G4 B4 D5:2 B4 G4 D4 | C: C4:2 C5:3 r:3""", swing=0.12),

    "HappyAnniversaryEvent": Piece(132, 8, [(STEEL_DRUM, 78), (TRUMPET, 64)], [
        Figure(TUBA, "1 r 5 r 1 r 5 r", "E1", 72),
        Figure(ACCORDION, "r 1+3+5 r 1+3+5 r 1+3+5 r 1+3+5", "G3", 50, pan=-0.35),
        Figure(GLOCKENSPIEL, "r:4 1 3 5 8", "C5", 40, pan=0.35, from_verse=1),
        Figure(DRUMS, "kick shaker clap shaker kick shaker clap tambourine", velocity=40),
    ], """
        C: C5 C5 E5 G5:2 E5 G5:2 | F: A5 G5 F5 A5:3 r:2 | G: B4 B4 D5 G5:2 D5 F5:2 | C: E5 D5 C5 E5:3 r:2 |
        C: C5 C5 E5 G5:2 E5 G5:2 | F: A5 C6 A5 F5:3 A5:2 | G7: G5:2 F5:2 D5:2 B4:2 | C: C5:4 r:4 |
        Am: E5:2 A5:2 A5 G5 E5:2 | Em: G5:2 E5:2 B4:4 | F: C5:2 F5:2 F5 G5 A5:2 | G: G5:6 r:2 |
        F: A5 A5 G5 F5:2 C5 F5:2 | C: G5 G5 F5 E5:2 C5 E5:2 | G7: D5 E5 F5 G5 B4:2 D5:2 | C: C5:4 r:4"""),
}
