/*
 * Tests how the MonoSingleton accessor gets its object, with Hub as a small manager. It takes one
 * already in the scene if there is one and otherwise creates it; InitCount shows on which object
 * Init ran and how often.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.core;

public sealed class MonoSingletonTests
{
    public sealed class Hub : MonoSingleton<Hub>
    {
        public int InitCount { get; private set; }

        public override void Init() => InitCount++;

        // Like the game's managers, the hub declares its own wake step, so only the accessor registers it.
        protected override void Awake()
        {
        }
    }

    [Fact]
    public void The_accessor_finds_the_first_object_in_the_scene_and_leaves_a_second_alone()
    {
        var fixture = new RulesFixture();
        var first = new SceneObject(fixture.Runtime, "first").AddComponent<Hub>();
        var second = new SceneObject(fixture.Runtime, "second").AddComponent<Hub>();

        Assert.Same(first, Hub.instance);
        Assert.False(second.IsRemoved);
        Assert.Equal(0, second.InitCount);
    }

    [Fact]
    public void After_the_registered_object_is_destroyed_the_accessor_creates_a_new_one_named_after_the_type()
    {
        var fixture = new RulesFixture();
        var first = Hub.instance;
        // For a nested type FullName joins the two class names with a plus sign, so this name ends
        // in MonoSingletonTests+Hub.
        Assert.Equal(typeof(Hub).FullName, first.Owner.Name);
        fixture.Runtime.DestroyImmediate(first.Owner);

        var next = Hub.instance;

        Assert.NotSame(first, next);
        Assert.Equal(1, next.InitCount);
    }
}
