#!/usr/bin/env python3
"""Canvas centre (x y) of an object in a scene dump: the first object active in the hierarchy whose path ends with NAME."""
import json
import sys


def find(objects, parts):
    for o in objects:
        path = o["path"].split("/")
        if o["active"]["inHierarchy"] and path[-len(parts):] == parts:
            return o
        hit = find(o["children"], parts)
        if hit:
            return hit
    return None


def main():
    dump, name = sys.argv[1], sys.argv[2]
    doc = json.load(open(dump))
    for scene in doc["scenes"]:
        o = find(scene["objects"], name.split("/"))
        if o:
            r = o["rect"]
            # the scenes' cameras show one canvas pixel per world unit, centred on the origin, y up
            print(f"{640 + r['x'] + r['w'] / 2:.1f} {360 - (r['y'] + r['h'] / 2):.1f}")
            return
    sys.exit(f"e2e: no active \"{name}\" in {dump}")


main()
