#!/usr/bin/env python3
"""Writes the per-level stat tables ZorodeRarityParams.json and EnemiesRarityParams.json.

Every (class, rarity) pair used by Zorodes.json or Enemies.json gets one row per level, from level 1 up to the
rarity's MaxRank x LevelPerRank in ZorodeRarityDetails.json. Power and eDPS use the game's own formulas, with
the reference zorode (-100) as the attacker of the eHP figure. Run from the repository root:

    python3 tools/zorode_params/generate.py          # writes the tables
    python3 tools/zorode_params/generate.py --check  # fails when the checked-in tables differ
"""
import json
import math
import struct
import sys
from pathlib import Path

REMOTE = Path(__file__).resolve().parents[2] / "src" / "Quendel" / "Content" / "remote"

RARITIES = ["Common", "Rare", "Epic", "Legendary", "Boss"]

# Level-1 numbers of a Common zorode of each class.
CLASSES = {
    "Rat":      dict(hp=280, damage=18, armor=2, move=3.0, cooldown=900,  range=1, crit=0.15, critFactor=1.8, miss=0.05, evade=0.15),
    "Fighter":  dict(hp=320, damage=24, armor=4, move=2.5, cooldown=1000, range=1, crit=0.10, critFactor=1.6, miss=0.05, evade=0.08),
    "Toughguy": dict(hp=450, damage=30, armor=8, move=2.0, cooldown=1400, range=1, crit=0.05, critFactor=1.5, miss=0.08, evade=0.03),
}

# Health and damage factor of each rarity over Common.
RARITY_FACTOR = {"Common": 1.0, "Rare": 1.25, "Epic": 1.55, "Legendary": 1.9, "Boss": 2.4}
# Enemies of a rarity are a little weaker than the player's, so an even gang wins more often than it loses.
ENEMY_FACTOR = 0.95
GROWTH_PER_LEVEL = 0.08
REFERENCE = ("Fighter", "Common")


def f32(x):
    """Rounds to single precision, as the game computes its figures."""
    return struct.unpack("f", struct.pack("f", x))[0]


def round_even(x):
    return int(round(x))  # Python rounds halves to even, as the game does


def level_stats(zclass, rarity, level, factor=1.0):
    base = CLASSES[zclass]
    grow = 1.0 + GROWTH_PER_LEVEL * (level - 1)
    r = RARITY_FACTOR[rarity] * factor
    rarity_index = RARITIES.index(rarity)
    return dict(
        hp=int(round(base["hp"] * r * grow)),
        damage=int(round(base["damage"] * r * grow)),
        armor=int(base["armor"] * (1.0 + 0.1 * rarity_index)) + (level - 1) // 5,
        move=base["move"],
        cooldown=base["cooldown"],
        range=base["range"],
        crit=base["crit"],
        critFactor=base["critFactor"],
        miss=base["miss"],
        evade=base["evade"],
        exp=int(round(40 * level ** 1.35)) + 10,
    )


def edmg(s):
    d, c, cf, m = f32(s["damage"]), f32(s["crit"]), f32(s["critFactor"]), f32(s["miss"])
    return f32(f32(f32(1 - c) * f32(1 - m)) * d + f32(cf * d) * f32(c * f32(1 - m)))


def edps(s):
    return f32(edmg(s) * f32(1000.0 / s["cooldown"]))


def ehp(s, reference_edmg):
    armor_share = f32((reference_edmg - s["armor"]) / reference_edmg)
    return f32(s["hp"] / f32(f32(1 - f32(s["evade"])) * armor_share))


def power(s, reference_edmg):
    total = round_even(ehp(s, reference_edmg)) + 4 * math.trunc(edps(s))
    return round_even(f32(total / 10.0))


def rows_for(pairs, details, factor, first_id):
    # The informational columns (APS, RawDPS, EDMG, EHP, SecondsToFight) are left out: the game never reads them.
    rows = []
    next_id = first_id
    for zclass, rarity in pairs:
        levels = details[rarity]["maxRank"] * details[rarity]["levelPerRank"]
        for level in range(1, levels + 1):
            s = level_stats(zclass, rarity, level, factor)
            # The reference reads its last row past its own level range, as the game's stat containers do.
            reference_levels = details[REFERENCE[1]]["maxRank"] * details[REFERENCE[1]]["levelPerRank"]
            reference_edmg = edmg(level_stats(*REFERENCE, min(level, reference_levels)))
            dps = edps(s)
            rows.append({
                "ID": next_id, "Class": zclass, "Rarity": rarity, "Level": level,
                "StatExpRequired": s["exp"], "StatDamage": s["damage"], "StatHP": s["hp"], "StatArmor": s["armor"],
                "StatMoveSpeed": s["move"], "StatAttackCooldown": s["cooldown"], "StatAttackRange": s["range"],
                "StatAttackCritChance": s["crit"], "StatAttackCritFactor": s["critFactor"],
                "StatMissChance": s["miss"], "StatEvadeChance": s["evade"],
                "StatEDPS": round_even(dps), "StatPower": power(s, reference_edmg),
            })
            next_id += 1
    return rows


def used_pairs(table):
    pairs = []
    for row in json.loads((REMOTE / table).read_text(encoding="utf-8")):
        pair = (row["Class"], row["Rarity"])
        if pair not in pairs:
            pairs.append(pair)
    return sorted(pairs, key=lambda p: (RARITIES.index(p[1]), list(CLASSES).index(p[0])))


def even_fight_seconds(zclasses, rarity="Common", level=1):
    """Seconds an even 3 v 3 lasts when both sides trade their whole eDPS into the other's whole eHP."""
    reference_edmg = edmg(level_stats(*REFERENCE, level))
    stats = [level_stats(c, rarity, level) for c in zclasses]
    return sum(ehp(s, reference_edmg) for s in stats) / sum(edps(s) for s in stats)


def main():
    details = {row["rarity"]: row for row in json.loads((REMOTE / "ZorodeRarityDetails.json").read_text(encoding="utf-8"))}
    tables = {
        "ZorodeRarityParams.json": rows_for(used_pairs("Zorodes.json"), details, 1.0, 1),
        "EnemiesRarityParams.json": rows_for(used_pairs("Enemies.json"), details, ENEMY_FACTOR, 100001),
    }
    for gang in (["Fighter"] * 3, ["Rat", "Fighter", "Toughguy"], ["Rat"] * 3, ["Toughguy"] * 3):
        seconds = even_fight_seconds(gang)
        if not 15 <= seconds <= 40:
            sys.exit(f"an even level-1 fight of {gang} lasts {seconds:.1f} s, outside 15..40 s")
    check = "--check" in sys.argv
    stale = []
    for name, rows in tables.items():
        # One compact row per line: the game reads these tables at every start, so size is start-up time.
        text = "[\n" + ",\n".join(json.dumps(r, separators=(",", ":"), ensure_ascii=False) for r in rows) + "\n]\n"
        path = REMOTE / name
        if check:
            if not path.exists() or path.read_text(encoding="utf-8") != text:
                stale.append(name)
        else:
            path.write_text(text, encoding="utf-8")
            print(f"{name}: {len(rows)} rows")
    if stale:
        sys.exit("out of date: " + ", ".join(stale) + " (run tools/zorode_params/generate.py)")


if __name__ == "__main__":
    main()
