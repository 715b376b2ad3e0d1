namespace Yorbline.Game;

/// <summary>What the ability formulas read of an owned epic part: its id and level (0 = not bought).</summary>
public readonly record struct OwnedEpic(int epicId, int epiclv);

/// <summary>What the ability formulas read of an owned material: its id, level and the stats copied from its row.</summary>
public readonly record struct OwnedMaterial(int MatID, int MatLv, int Up_Max, int Stat_Default, int Up_Stat);
