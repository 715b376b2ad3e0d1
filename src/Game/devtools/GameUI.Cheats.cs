using System.Collections;
using Yorbline.Engine.Timing;
using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>The developer's cheat handles: balances and PVP standing changed at a press, saved by the next save point.</summary>
public partial class GameUI
{
    /// <summary>The popup panel the cheat question opens; its content is the developer's own.</summary>
    public const int CheatPanel = 15;

    /// <summary>Exp the exp cheat adds per tick: 10^34.</summary>
    public static readonly BigInteger CheatExpStep = BigInteger.Parse("10000000000000000000000000000000000", CultureInfo.InvariantCulture);

    /// <summary>Dollars the dollar cheat adds per tick: 10^25.</summary>
    public static readonly BigInteger CheatDollarStep = BigInteger.Parse("10000000000000000000000000", CultureInfo.InvariantCulture);

    /// <summary>Seconds between two ticks of a held balance cheat.</summary>
    public const float CheatTickSeconds = 0.1f;

    /// <summary>Coins the coin cheat adds.</summary>
    public const double CheatCoins = 1000d;

    /// <summary>Cubes the cube cheat adds.</summary>
    public const int CheatCubes = 10000;

    /// <summary>PVP score one score cheat moves.</summary>
    public const int CheatScoreStep = 100;

    /// <summary>The material the material cheat adds.</summary>
    public const int CheatMaterialId = 4155;

    /// <summary>Level of each material the material cheat adds.</summary>
    public const int CheatMaterialLevel = 10;

    /// <summary>Shows the cheat panel of the popup with an answer that does nothing.</summary>
    public void OnCheat() => OnUseCheat(static _ => { });

    /// <summary>Shows the popup's cheat panel and registers the answer callback.</summary>
    public void OnUseCheat(Action<bool>? callback)
    {
        Popup.setInitailze(CheatPanel);
        Popup.registerCallback(callback);
    }

    /// <summary>Starts adding exp while the button is held.</summary>
    public void OnCheat1() => StartRoutine(nameof(increaseExpResource), increaseExpResource());

    /// <summary>Stops adding exp.</summary>
    public void OnCheat1Release() => StopRoutine(nameof(increaseExpResource));

    /// <summary>Starts adding dollars while the button is held.</summary>
    public void OnCheat2() => StartRoutine(nameof(increaseDollarResource), increaseDollarResource());

    /// <summary>Stops adding dollars.</summary>
    public void OnCheat2Release() => StopRoutine(nameof(increaseDollarResource));

    /// <summary>Adds 1000 coins at once.</summary>
    public void OnCheat3() => plusCoinNoCounting(CheatCoins);

    /// <summary>A spare handle that does nothing.</summary>
    public void OnCheat4()
    {
    }

    /// <summary>PVP score down by 100 (not below 0); below the threshold of the league beneath, one league down.</summary>
    public void OnCheat5()
    {
        var pvp = PvpProfile;
        pvp.pvpRaceScore -= CheatScoreStep;
        Utility.LogWarning(pvp.pvpRaceScore.ToString(CultureInfo.InvariantCulture));
        pvp.pvpRaceScore = Math.Max(0, pvp.pvpRaceScore);
        if (pvp.pvpRaceId <= pvpAccount.FirstLeague)
        {
            return;
        }

        var threshold = pvpraceStatus.Get(pvp.pvpRaceId - 1).Rank_Point;
        Utility.LogWarning(threshold.ToString(CultureInfo.InvariantCulture));
        if (pvp.pvpRaceScore < threshold)
        {
            pvp.pvpRaceId--;
        }
    }

    /// <summary>PVP score up by 100 (capped at the top league's threshold); at the current league's threshold, one league up.</summary>
    public void OnCheat6()
    {
        var pvp = PvpProfile;
        pvp.pvpRaceScore = Math.Min(pvp.pvpRaceScore + CheatScoreStep, pvpraceStatus.Get(pvpAccount.LastLeague).Rank_Point);
        if (pvp.pvpRaceScore < pvpraceStatus.Get(pvp.pvpRaceId).Rank_Point)
        {
            return;
        }

        pvp.pvpRaceId = Math.Min(pvp.pvpRaceId + 1, pvpAccount.LastLeague);
    }

    /// <summary>Adds 10000 cubes and moves the default class to the one that total reaches.</summary>
    public void OnCheat7()
    {
        GV.bigCube += CheatCubes;
        GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
    }

    /// <summary>Adds two level-10 copies of the cheat material, with the stats of its table row.</summary>
    public void testMat()
    {
        var row = epicStorage.MatGet(CheatMaterialId);
        for (var i = 0; i < 2; i++)
        {
            var copy = MaterialRules.NewRecord(row);
            copy.MatLv = CheatMaterialLevel;
            Resources.listMat.Add(copy);
        }
    }

    /// <summary>Adds 10^34 exp at once and again every 0.1 s until stopped.</summary>
    public IEnumerator increaseExpResource()
    {
        while (true)
        {
            plusBigExpCount(CheatExpStep);
            yield return Wait.Seconds(CheatTickSeconds);
        }
    }

    /// <summary>Adds 10^25 dollars at once and again every 0.1 s until stopped.</summary>
    public IEnumerator increaseDollarResource()
    {
        while (true)
        {
            plusBigDollarCount(CheatDollarStep);
            yield return Wait.Seconds(CheatTickSeconds);
        }
    }
}
