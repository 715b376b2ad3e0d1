using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.PvpRaces;

/// <summary>A fresh game with the shipped tables loaded and a PVP profile that owns one car.</summary>
internal sealed class PvpRig
{
    public const int Car = 3000;
    public const int Crew = 2000;

    public PvpRig()
    {
        Fixture = new RulesFixture();
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        TableLoad.LoadPvp(new ShippedTables());
        Sponsor = int.Parse(sponStorage.instance!.dictionary.Keys.First(), System.Globalization.CultureInfo.InvariantCulture);
        PVPmgr.instance = new PVPmgr();
        PVPmgr.instance.pvp.mListPVP.Add(new PVPCarInfo { carID = Car, carClass = 3100, strClass = "D" });
        PVPmgr.instance.pvp.pvpMainCarIndex = 0;
    }

    public RulesFixture Fixture { get; }

    public Runtime Runtime => Fixture.Runtime;

    public int Sponsor { get; }

    public pvpAccount Profile => PVPmgr.instance!.pvp;

    public static carStatus.Item Row(int car = Car) => carStatus.Get(car);

    /// <summary>Runs the world for some seconds of logic steps.</summary>
    public void Run(double seconds)
    {
        for (var t = 0.0; t < seconds; t += 1.0 / 60)
        {
            Runtime.Step();
        }
    }
}
