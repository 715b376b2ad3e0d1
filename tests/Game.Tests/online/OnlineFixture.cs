/*
 * Sets up the surroundings the online tests share and offers two ways to move time forward. The
 * constructor's order matters: stores and the transport are in place before the hub and client are
 * added, one step lets those components start, and only then is the hub initialised and connected
 * to the network.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;

namespace Yorbline.Game.Tests.online;

/// <summary>A hub with its records, a game-server client and a fake server, on a fresh runtime.</summary>
internal sealed class OnlineFixture
{
    public OnlineFixture(FakeServerTransport? server = null)
    {
        Rules = new RulesFixture();
        // Every scene gets an empty builder, so a scene can be registered by name without any
        // content.
        foreach (var name in GameScenes.BuildList)
        {
            Runtime.RegisterScene(name, static (_, _) => { });
        }

        Plain = new MemoryPreferenceStore();
        GameStores.Plain = Plain;
        Server = server ?? new FakeServerTransport();
        Runtime.SetService<IServerTransport>(Server);
        Hub = new SceneObject(Runtime, nameof(AccountManager)).AddComponent<AccountManager>();
        Client = new SceneObject(Runtime, nameof(NetworkMain)).AddComponent<NetworkMain>();
        Runtime.Step();
        Hub.setInit();
        PVPmgr.instance = new PVPmgr();
        PVPmgr.instance.GetPVPInfo();
        Hub.setNetworkMain();
    }

    public RulesFixture Rules { get; }

    public Runtime Runtime => Rules.Runtime;

    public MemoryPreferenceStore Store => Rules.Store;

    public MemoryPreferenceStore Plain { get; }

    public FakeServerTransport Server { get; }

    public AccountManager Hub { get; }

    public NetworkMain Client { get; }

    /// <summary>Steps until the condition holds, failing after a bound.</summary>
    public void StepUntil(Func<bool> condition, int maxSteps = 2000)
    {
        // The condition is tested before each step, so one that already holds costs no step. It is
        // evaluated repeatedly and should have no side effects.
        for (var i = 0; i < maxSteps && !condition(); i++)
        {
            Runtime.Step();
        }

        Assert.True(condition(), "The condition did not come true in time.");
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step();
        }
    }
}
