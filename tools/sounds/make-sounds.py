#!/usr/bin/env python3
"""Writes the interface sounds into content/sounds: soft, short, and all from a few sine voices.

Run it again after changing a sound; the files are checked in, so the game never needs it.
"""
import math, os, struct, wave

RATE = 44100
OUT = os.path.join(os.path.dirname(__file__), "..", "..", "content", "sounds")


def write(name, samples):
    peak = max(1e-9, max(abs(s) for s in samples))
    gain = min(1.0, 0.7 / peak)
    with wave.open(os.path.join(OUT, name + ".wav"), "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(b"".join(struct.pack("<h", int(max(-1, min(1, s * gain)) * 32767)) for s in samples))


def edge(i, n, ms=4):
    # A few milliseconds of fade at both ends, so nothing clicks that should not.
    k = int(RATE * ms / 1000)
    return min(1.0, i / k, (n - i) / k)


def bell(freqs, seconds, decay, start=0.0, total=None):
    n = int((total or seconds) * RATE)
    out = [0.0] * n
    for f, at, level in freqs:
        s0 = int((start + at) * RATE)
        m = int(seconds * RATE)
        for i in range(m):
            if s0 + i >= n:
                break
            t = i / RATE
            v = math.sin(2 * math.pi * f * t) + 0.25 * math.sin(4 * math.pi * f * t)
            out[s0 + i] += v * math.exp(-t * decay) * level * edge(i, m)
    return out


def meow(base, seconds, bend, trill=0.0, humps=1, bright=6):
    # A voice that rises and falls, through a vowel-like pair of formants. A trill wobbles the
    # pitch (a purring chirp), humps > 1 makes a "mrr-ow" of several rises, and bright is how
    # many harmonics it has (few: a soft coo, many: a reedy yowl).
    n = int(seconds * RATE)
    out, phase = [], 0.0
    for i in range(n):
        k = i / n
        rise = math.sin(math.pi * k * humps)
        if humps > 1:
            rise *= rise
        f = base * (1 + bend * rise - 0.15 * k)
        f *= 1 + trill * math.sin(2 * math.pi * 24 * i / RATE)
        phase += 2 * math.pi * f / RATE
        v = sum(math.sin(h * phase) / h for h in range(1, bright + 1))
        v *= 0.6 + 0.4 * math.sin(2 * math.pi * (2.2 + 1.5 * k) * i / RATE)
        env = math.sin(math.pi * min(1, k * 1.15)) ** 0.6
        if humps > 1:
            env *= 0.45 + 0.55 * abs(math.sin(math.pi * k * humps))
        out.append(v * env * edge(i, n))
    return out


def fall():
    n = int(0.7 * RATE)
    out, phase = [], 0.0
    for i in range(n):
        k = i / n
        phase += 2 * math.pi * (620 * (1 - k) ** 1.6 + 90) / RATE
        out.append((math.sin(phase) + 0.3 * math.sin(2 * phase)) * (1 - k) ** 1.2 * edge(i, n))
    return out


def adjustment():
    # Two seconds with one beat exactly at 1.0 s.
    return bell([(1760, 0.0, 1.0)], 0.12, 40, start=1.0, total=2.0)


os.makedirs(OUT, exist_ok=True)
write("click", bell([(1320, 0, 1.0), (1980, 0.012, 0.4)], 0.07, 70))
write("coin", bell([(1568, 0, 0.8), (2093, 0.07, 1.0)], 0.3, 12, total=0.4))
write("star", bell([(1047, 0, 0.7), (1319, 0.08, 0.7), (1568, 0.16, 0.8), (2093, 0.24, 1.0)], 0.45, 8, total=0.75))
write("fall", fall())
write("Adjustment", adjustment())
# One voice per cat, by character name: (pitch, length, bend) and for the later cats a trill,
# a number of rises and a brightness of their own.
for i, voice in enumerate([(520, 0.45, 0.35), (600, 0.38, 0.4), (460, 0.55, 0.3), (700, 0.32, 0.45),
                           (560, 0.5, 0.25), (640, 0.42, 0.5), (500, 0.6, 0.3), (760, 0.3, 0.4),
                           (580, 0.4, 0.3, 0.03), (420, 0.65, 0.25, 0.0, 2), (820, 0.28, 0.55, 0.0, 1, 10),
                           (680, 0.5, 0.35, 0.0, 3, 4), (480, 0.7, 0.45, 0.0, 1, 3), (540, 0.45, 0.3, 0.05, 2, 8),
                           (900, 0.35, 0.3, 0.02, 1, 5), (620, 0.55, 0.6, 0.0, 2, 9)], 1):
    write(f"meow_{i}", meow(*voice))
