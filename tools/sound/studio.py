"""Turns layers into samples, and samples into Ogg files."""
import math
import os
import random
import struct
import subprocess
import tempfile
from array import array
from pathlib import Path

from notation import DRUMS, Line, Noise

RATE = 44100
SOUND_FONT = os.environ.get("SOUND_FONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")
TAIL_SECONDS = 3
TICKS_PER_SECOND = 960
BEND_RANGE = 24
DRUM_CHANNEL = 9


def render(layers, channels, reverb):
    samples = _play([layer for layer in layers if isinstance(layer, Line)], reverb)
    if channels == 1:
        samples = array("f", (left + right for left, right in zip(samples[::2], samples[1::2])))

    # A noise's level counts against the loudest note, so that a recipe need not know how loud the sound font is.
    reference = peak(samples) if peak(samples) > 1e-3 else 1
    for noise in (layer for layer in layers if isinstance(layer, Noise)):
        sweep = _sweep(noise)
        gain = reference * noise.level / peak(sweep)
        for index, value in enumerate(sweep, int(noise.at * RATE)):
            samples[index] += value * gain
    return samples


def peak(samples):
    return max(map(abs, samples))


def rms(samples):
    return math.sqrt(sum(value * value for value in samples) / len(samples))


def trimmed(samples):
    """Cuts off the silence before a sound, and fades out what is left of its tail."""
    top = peak(samples)
    first = next(i for i, value in enumerate(samples) if abs(value) > top * 0.002)
    last = next(i for i in reversed(range(len(samples))) if abs(samples[i]) > top * 0.02)
    kept = samples[first:last]
    fade = min(len(kept) // 3, RATE // 5)
    for i in range(fade):
        kept[-1 - i] *= i / fade
    return kept


def looped(samples, seconds, channels):
    """Lays what rings on after the end over the beginning, so that the loop has no seam."""
    length = round(seconds * RATE) * channels
    loop = samples[:length]
    for index in range(length, len(samples)):
        loop[index % length] += samples[index]
    return loop


def save(path, samples, gain, channels):
    path.parent.mkdir(parents=True, exist_ok=True)
    pcm = array("h", (round(value * gain * 32767) for value in samples))
    command = ["oggenc", "--quiet", "--raw", "--raw-chan", channels, "--raw-rate", RATE, "--quality", 3, "--serial", 1, "-o", path, "-"]
    subprocess.run([str(word) for word in command], input=pcm.tobytes(), check=True)


def _play(lines, reverb):
    with tempfile.TemporaryDirectory() as folder:
        score, sound = Path(folder, "score.mid"), Path(folder, "sound.raw")
        score.write_bytes(_midi(lines, reverb))
        subprocess.run(
            ["fluidsynth", "-niq", "-g", "0.5", "-r", str(RATE), "-C0", "-o", "synth.dynamic-sample-loading=1",
             "-T", "raw", "-O", "float", "-F", sound, SOUND_FONT, score],
            check=True, capture_output=True)
        return array("f", sound.read_bytes())


def _midi(lines, reverb):
    free_channels = (channel for channel in range(16) if channel != DRUM_CHANNEL)
    messages = [(0, 0, [0xB0, 7, 100])]
    for line in lines:
        channel = DRUM_CHANNEL if line.instrument == DRUMS else next(free_channels)
        messages += _messages(line, channel, reverb)
    messages.sort()
    messages.append((messages[-1][0] + TAIL_SECONDS, 0, [0xFF, 0x2F, 0]))

    track, last_tick = bytearray(), 0
    for seconds, _, message in messages:
        tick = round(seconds * TICKS_PER_SECOND)
        track += _variable_length(tick - last_tick) + bytes(message)
        last_tick = tick

    # The default tempo is two beats a second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2, b"MTrk", len(track)) + track


def _messages(line, channel, reverb):
    """(seconds, rank among those of the same moment, bytes)."""
    controls = [(10, 64 + round(line.pan * 63)), (91, round(reverb * 127)), (101, 0), (100, 0), (6, BEND_RANGE)]
    yield 0, -10, [0xC0 | channel, max(0, line.instrument)]
    for rank, control in enumerate(controls, -9):
        yield 0, rank, [0xB0 | channel, *control]
    for (start, low), (end, high) in zip(line.bend, line.bend[1:]):
        for i in range(21):
            value = 8192 + round((low + (high - low) * i / 20) / BEND_RANGE * 8191)
            yield start + (end - start) * i / 20, 1, [0xE0 | channel, value & 127, value >> 7]
    for start, seconds, key, velocity in line.notes:
        yield start, 3, [0x90 | channel, key, velocity]
        yield start + seconds - 0.004, 2, [0x80 | channel, key, 0]


def _variable_length(number):
    digits = [number & 127]
    while number := number >> 7:
        digits.insert(0, number & 127 | 128)
    return bytes(digits)


def _sweep(noise):
    dice = random.Random(noise.from_hz)
    count = int(noise.seconds * RATE)
    low = band = grain = 0
    samples = []
    for i in range(count):
        t = i / count
        grain = 1 if dice.random() * RATE < noise.grains_per_second else grain * 0.992
        source = dice.uniform(-1, 1) * (grain if noise.grains_per_second else 1)
        step = 2 * math.sin(math.pi * noise.from_hz * (noise.to_hz / noise.from_hz) ** t / RATE)
        low += step * band
        band += step * (source - low - 0.6 * band)
        swell = t / noise.crest if t < noise.crest else (1 - t) / (1 - noise.crest)
        samples.append(band * swell * swell)
    return samples
