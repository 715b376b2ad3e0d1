/*
 * Checks how a hosted server chooses its port across starts. The port is remembered in a file
 * under the data folder, so reopening the same folder gives the same address unless that port is
 * in use.
 */
using Yorbline.Desktop.Hosting;

namespace Yorbline.Desktop.Tests;

public sealed class GameServerLinkTests : IDisposable
{
    private readonly string first = Folder();
    private readonly string second = Folder();

    public void Dispose()
    {
        Directory.Delete(first, recursive: true);
        Directory.Delete(second, recursive: true);
    }

    [Fact]
    public async Task The_hosted_server_comes_back_at_its_address_and_takes_another_only_while_that_one_is_taken()
    {
        Uri before;
        // The first link must be disposed before the folder is reopened, since it holds the port
        // until then.
        await using (var link = GameServerLink.Open(null, first))
        {
            before = (await link.Endpoint)!;
        }

        // This link stays open until the test ends and so keeps the port taken for the third one.
        await using var again = GameServerLink.Open(null, first);
        Assert.Equal(before, await again.Endpoint);

        // Another game's hosted server that remembers the same port finds it taken and serves on another.
        Directory.CreateDirectory(Path.Combine(second, GameServerLink.FolderName));
        File.Copy(Path.Combine(first, GameServerLink.FolderName, GameServerLink.PortFileName), Path.Combine(second, GameServerLink.FolderName, GameServerLink.PortFileName));
        await using var other = GameServerLink.Open(null, second);
        var elsewhere = await other.Endpoint;
        Assert.NotNull(elsewhere);
        Assert.NotEqual(before.Port, elsewhere.Port);
    }

    private static string Folder()
    {
        var path = Path.Combine(Path.GetTempPath(), "yorbline-link-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }
}
