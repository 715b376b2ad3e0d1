/*
 * Follows a press on the profile picture through the permission request, the gallery and its
 * result. The window asks the picker for permission, the answer comes back through the hub, and a
 * grant opens the gallery a few steps later. The window's bClick marks a pick in progress, which
 * blocks further presses and must be cleared on every way out tested here.
 */
using Yorbline.Engine.Scenes;

namespace Yorbline.Game.Tests.online;

public sealed class PicturePickTests
{
    private readonly OnlineFixture f = new();
    private readonly HostGallery gallery = new();
    private readonly accountCtrl window;

    public PicturePickTests()
    {
        f.Runtime.SetService<IPicturePicker>(gallery);
        window = new SceneObject(f.Runtime, "AccountWin").AddComponent<accountCtrl>();
        f.Runtime.Step();
    }

    [Fact]
    public void A_press_asks_for_the_permission_and_a_grant_opens_the_gallery_once_however_often_the_picture_is_pressed()
    {
        window.OnPickupImage();
        window.OnPickupImage();
        Assert.Equal(1, gallery.Asked);
        Assert.Equal(0, gallery.Opened);

        // The grant is given to the hub, not the window; the two steps let the window notice it
        // and open the gallery.
        f.Hub.setPermissionOk(AccountManager.PermissionGranted);
        f.Steps(2);
        // The gallery is open and bClick still set, so this press must not open a second one.
        window.OnPickupImage();

        Assert.Equal(1, gallery.Opened);
        Assert.True(window.bClick);
        gallery.Cancel!();
        Assert.False(window.bClick);
    }

    [Fact]
    public void A_refused_permission_ends_the_pick_without_the_gallery_and_the_editor_never_asks()
    {
        window.OnPickupImage();
        f.Hub.setPermissionOk("denied");
        f.Steps(2);

        Assert.Equal(0, gallery.Opened);
        Assert.False(window.bClick);

        GamePlatform.IsEditor = true;
        window.OnPickupImage();
        // The count is still 1 from the first press, so the editor press asked for nothing.
        Assert.Equal(1, gallery.Asked);
        Assert.False(window.bClick);
    }

    [Fact]
    public void A_picture_the_hub_refuses_is_reported_to_the_gallery_and_changes_nothing()
    {
        window.OnPickupImage();
        f.Hub.setPermissionOk(AccountManager.PermissionGranted);
        f.Steps(2);

        // The player has no server identity yet, so the hub takes no picture.
        Assert.False(gallery.Loaded!("/nowhere/picked.png"));
        Assert.Equal(string.Empty, PVPmgr.instance!.pvp.userImageName);
        Assert.Null(f.Hub.getMyTexture);
        Assert.False(window.bClick);
    }

    /// <summary>
    /// Records the calls and keeps the callbacks without running them, so a test decides when the
    /// gallery reports a picture or a cancel.
    /// </summary>
    private sealed class HostGallery : IPicturePicker
    {
        public int Asked { get; private set; }

        public int Opened { get; private set; }

        public Func<string, bool>? Loaded { get; private set; }

        public Action? Cancel { get; private set; }

        public void RequestPermission() => Asked++;

        public void Pick(Func<string, bool> loaded, Action<string> failed, Action cancelled)
        {
            Opened++;
            Loaded = loaded;
            Cancel = cancelled;
        }
    }
}
