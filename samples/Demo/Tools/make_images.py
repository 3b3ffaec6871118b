#!/usr/bin/env python3
"""Draws the demo's images as PNG files: white shapes that the theme tints, icons, an arrow, patterns.

Run from anywhere: python3 samples/Demo/Tools/make_images.py. Only the standard library is used.
"""
import math
import os
import struct
import zlib

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "Assets", "Images")


def write_png(name, width, height, pixel):
    rows = bytearray()
    for y in range(height):
        rows.append(0)
        for x in range(width):
            r, g, b, a = pixel(x + 0.5, y + 0.5)
            rows += bytes((clamp(r), clamp(g), clamp(b), clamp(a)))

    def chunk(kind, data):
        body = kind + data
        return struct.pack(">I", len(data)) + body + struct.pack(">I", zlib.crc32(body) & 0xFFFFFFFF)

    header = struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0)
    png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", header) + chunk(b"IDAT", zlib.compress(bytes(rows), 9)) + chunk(b"IEND", b"")
    with open(os.path.join(OUT, name), "wb") as f:
        f.write(png)


def clamp(v):
    return max(0, min(255, int(round(v))))


def coverage(distance):
    """Anti-aliased coverage for a signed distance in pixels (negative inside)."""
    return max(0.0, min(1.0, 0.5 - distance))


def rounded_rect_distance(x, y, w, h, radius):
    qx = abs(x - w / 2) - (w / 2 - radius)
    qy = abs(y - h / 2) - (h / 2 - radius)
    outside = math.hypot(max(qx, 0), max(qy, 0))
    return outside + min(max(qx, qy), 0) - radius


def white(alpha):
    return 255, 255, 255, 255 * alpha


def rounded_panel(name, size, radius):
    write_png(name, size, size, lambda x, y: white(coverage(rounded_rect_distance(x, y, size, size, radius))))


def outlined_panel(name, size, radius, line):
    """A rounded frame with a faint fill, for the high-contrast look."""
    def pixel(x, y):
        d = rounded_rect_distance(x, y, size, size, radius)
        frame = max(coverage(d) - coverage(d + line), 0)
        return white(frame + coverage(d + line) * 0.18)
    write_png(name, size, size, pixel)


def sun(name, size):
    c = size / 2

    def pixel(x, y):
        dx, dy = x - c, y - c
        r = math.hypot(dx, dy)
        body = coverage(r - size * 0.22)
        angle = math.atan2(dy, dx)
        ray_phase = abs(((angle / (2 * math.pi)) * 8) % 1 - 0.5)
        ray = coverage(abs(r - size * 0.36) - size * 0.08) * coverage((0.18 - ray_phase) * size * 0.4)
        return white(max(body, ray))
    write_png(name, size, size, pixel)


def moon(name, size):
    c = size / 2

    def pixel(x, y):
        outer = coverage(math.hypot(x - c, y - c) - size * 0.36)
        bite = coverage(math.hypot(x - c - size * 0.17, y - c + size * 0.12) - size * 0.30)
        return white(max(outer - bite, 0))
    write_png(name, size, size, pixel)


def contrast(name, size):
    c = size / 2

    def pixel(x, y):
        r = math.hypot(x - c, y - c)
        ring = coverage(abs(r - size * 0.36) - size * 0.05)
        half = coverage(r - size * 0.36) * (1.0 if x < c else 0.0)
        return white(max(ring, half))
    write_png(name, size, size, pixel)


def arrow(name, size):
    """An arrow pointing right; the theme turns it per variation."""
    def pixel(x, y):
        u, v = x / size, y / size
        shaft = coverage((abs(v - 0.5) - 0.09) * size) * coverage((0.15 - u) * size) * coverage((u - 0.62) * size)
        head = coverage(((u - 0.88) + abs(v - 0.5) * 1.1) * size) * coverage((0.5 - u) * size)
        return white(max(shaft, head))
    write_png(name, size, size, pixel)


def check(name, size):
    def segment_distance(px, py, ax, ay, bx, by):
        vx, vy, wx, wy = bx - ax, by - ay, px - ax, py - ay
        t = max(0, min(1, (wx * vx + wy * vy) / (vx * vx + vy * vy)))
        return math.hypot(wx - vx * t, wy - vy * t)

    def pixel(x, y):
        d = min(segment_distance(x, y, size * 0.2, size * 0.52, size * 0.42, size * 0.74),
                segment_distance(x, y, size * 0.42, size * 0.74, size * 0.8, size * 0.28))
        return white(coverage(d - size * 0.08))
    write_png(name, size, size, pixel)


def pattern(name, size, kind):
    def pixel(x, y):
        if kind == "dots":
            cx, cy = (x % 16) - 8, (y % 16) - 8
            on = coverage(math.hypot(cx, cy) - 4)
            base = (236, 240, 246)
            ink = (120, 144, 196)
        elif kind == "stripes":
            on = coverage(abs(((x + y) % 20) - 10) - 4)
            base = (34, 38, 52)
            ink = (92, 108, 160)
        else:
            on = 1.0 if (int(x // 16) + int(y // 16)) % 2 == 0 else 0.0
            base = (0, 0, 0)
            ink = (255, 255, 0)
        return tuple(b + (i - b) * on for b, i in zip(base, ink)) + (255,)
    write_png(name, size, size, pixel)


def main():
    os.makedirs(OUT, exist_ok=True)
    rounded_panel("panel-soft.png", 64, 16)
    rounded_panel("panel-sharp.png", 64, 4)
    outlined_panel("panel-outline.png", 64, 8, 4)
    sun("icon-sun.png", 64)
    moon("icon-moon.png", 64)
    contrast("icon-contrast.png", 64)
    arrow("arrow.png", 64)
    check("check.png", 32)
    pattern("pattern-dots.png", 128, "dots")
    pattern("pattern-stripes.png", 128, "stripes")
    pattern("pattern-checker.png", 128, "checker")


if __name__ == "__main__":
    main()
