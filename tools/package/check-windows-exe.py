#!/usr/bin/env python3
"""Checks a Windows program the way Windows reads it: the PE header must say it is a windowed (GUI) program, so no console
opens beside the game, and its resources must hold the game's icon (a group icon and its pictures) for Explorer and the
taskbar. Usage: check-windows-exe.py GrillRush.exe"""
import struct
import sys

GUI, CONSOLE = 2, 3
RT_ICON, RT_GROUP_ICON = 3, 14


def fail(message):
    sys.exit(f"check-windows-exe: {message}")


def main(path):
    data = open(path, "rb").read()
    if data[:2] != b"MZ":
        fail(f"{path} is not a Windows program (no MZ header)")
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    if data[pe:pe + 4] != b"PE\0\0":
        fail(f"{path} has no PE header")
    machine, sections, _, _, _, optional_size, _ = struct.unpack_from("<HHIIIHH", data, pe + 4)
    optional = pe + 24
    magic = struct.unpack_from("<H", data, optional)[0]
    if magic not in (0x10B, 0x20B):
        fail(f"unknown optional header {magic:#x}")
    subsystem = struct.unpack_from("<H", data, optional + 68)[0]
    if subsystem != GUI:
        fail(f"the subsystem is {subsystem} ({'console' if subsystem == CONSOLE else 'other'}), not 2 (windowed)")
    directories = optional + (96 if magic == 0x10B else 112)
    resource_rva, resource_size = struct.unpack_from("<II", data, directories + 2 * 8)
    if resource_rva == 0 or resource_size == 0:
        fail("the program has no resources, so no icon")

    table = optional + optional_size
    spans = []
    for i in range(sections):
        _, virtual_size, virtual_address, raw_size, raw_pointer = struct.unpack_from("<8sIIII", data, table + 40 * i)
        spans.append((virtual_address, max(virtual_size, raw_size), raw_pointer))

    def offset(rva):
        for start, size, raw in spans:
            if start <= rva < start + size:
                return raw + rva - start
        fail(f"address {rva:#x} is in no section")

    root = offset(resource_rva)

    def entries(directory):
        named, numbered = struct.unpack_from("<HH", data, directory + 12)
        for i in range(named + numbered):
            name, target = struct.unpack_from("<II", data, directory + 16 + 8 * i)
            yield (None if name & 0x80000000 else name), target

    def leaves(target):
        if target & 0x80000000:
            for _, inner in entries(root + (target & 0x7FFFFFFF)):
                yield from leaves(inner)
        else:
            rva, size = struct.unpack_from("<II", data, root + target)
            yield data[offset(rva):offset(rva) + size]

    found = {}
    for type_id, target in entries(root):
        if type_id in (RT_ICON, RT_GROUP_ICON):
            found[type_id] = list(leaves(target))
    if RT_GROUP_ICON not in found or RT_ICON not in found:
        fail(f"no icon among the resources (types {sorted(t for t, _ in entries(root) if t is not None)})")
    group = found[RT_GROUP_ICON][0]
    reserved, kind, count = struct.unpack_from("<HHH", group, 0)
    sizes = sorted({(group[6 + 14 * i] or 256) for i in range(count)})
    if kind != 1 or count != len(found[RT_ICON]):
        fail(f"the group icon lists {count} pictures but the program holds {len(found[RT_ICON])}")
    if 16 not in sizes or 256 not in sizes:
        fail(f"the icon has the sizes {sizes}; Windows needs 16 and 256 at least")
    print(f"check-windows-exe: {path}: windowed program (subsystem 2), machine {machine:#x}, icon at {', '.join(map(str, sizes))} px")


if __name__ == "__main__":
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    main(sys.argv[1])
