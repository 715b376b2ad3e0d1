/*
 * Checks what HostApp.Greet hands from a system region to the game: the country, the flag and a
 * device id. The results are read back from AccountManager and GV, across a restart where
 * persistence matters.
 */
using System.Globalization;
using Yorbline.Content.Composition;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class HostAppJourney
{
    [Fact]
    public void The_host_delivers_the_country_and_keeps_one_device_id_per_installation()
    {
        using var game = TestGame.InLobby();

        HostApp.Greet(new RegionInfo("DE"));
        var deviceId = AccountManager.instance.deviceIds;
        Assert.Equal("DEU", GV.gCountryCode);
        Assert.Equal("DEU", AccountManager.instance.InterfaceLanguage);
        Assert.Equal("de", AccountManager.instance.flagCode);
        Assert.Matches("^[0-9a-f]{32}$", deviceId);

        game.Restart();
        // A different region on the second start must not replace the country already delivered,
        // so DEU and de stay.
        HostApp.Greet(new RegionInfo("JP"));

        Assert.Equal(deviceId, AccountManager.instance.deviceIds);
        Assert.Equal("DEU", GV.gCountryCode);
        Assert.Equal("de", AccountManager.instance.GetChinaCode);
    }

    [Fact]
    public void A_system_without_a_locale_names_no_country_so_the_flag_is_left_to_its_fallback()
    {
        using var game = TestGame.InLobby();
        var before = AccountManager.instance.flagCode;

        // The region names no country, so the flag must stay as it was, yet a device id is still
        // delivered.
        HostApp.Greet(new RegionInfo(HostApp.InvariantRegion));

        Assert.Equal(before, AccountManager.instance.flagCode);
        Assert.Matches("^[0-9a-f]{32}$", AccountManager.instance.deviceIds);
    }
}
