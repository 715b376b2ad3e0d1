/*
 * Checks the life of a profile picture: picking a file, converting it, storing it on the device,
 * uploading it, and loading one's own or another player's picture. The fake server scripts the
 * login, since a pick needs a server identity first. A text codec stands in for image work, so a
 * picture is a short string whose prefix tells its state: "PIC" before conversion, "JPG" after.
 * Pictures are kept in memory; only the picked file is real, and Dispose deletes it.
 */
using System.Text;

namespace Yorbline.Game.Tests.online;

public sealed class PictureTests : IDisposable
{
    private const string Id = "P000777";

    /// <summary>
    /// Login takes two rounds: a request without the known id is refused but handed that id, and
    /// the next one, which carries it, succeeds and sets the cookie "s=1".
    /// </summary>
    private readonly OnlineFixture f = new(new FakeServerTransport()
        .On("player_login", request => FakeServerTransport.Field(request, "player_id") == Id
            ? new ServerReply("{\"is_login_ok\":1,\"recovery_code\":\"abcdabcdabcdabcd\"}", "s=1", null)
            : new ServerReply($"{{\"is_login_ok\":0,\"player_id_generated\":\"{Id}\"}}", null, null)));

    private readonly MemoryPictureFiles files = new();
    /// <summary>
    /// The random part keeps tests that run at the same time from sharing a file.
    /// </summary>
    private readonly string picked = Path.Combine(Path.GetTempPath(), "yorbline-picked-" + Guid.NewGuid().ToString("N"));

    public PictureTests()
    {
        f.Runtime.SetService<IPictureCodec>(new TextCodec());
        f.Runtime.SetService<IPictureFiles>(files);
        File.WriteAllText(picked, "PIC face");
    }

    /// <summary>
    /// Runs after each test; File.Delete does not throw when the file is already gone.
    /// </summary>
    public void Dispose() => File.Delete(picked);

    private void LogIn()
    {
        f.Hub.flagCode = "kr";
        f.Hub.StartLogin();
        // Waits for the whole login routine to end, so the id and cookie are in place when the
        // test goes on.
        f.StepUntil(() => !f.Hub.IsRoutineRunning(nameof(AccountManager.networkLogin)));
    }

    [Fact]
    public void A_picked_picture_is_kept_stored_and_named_and_the_picked_file_stays()
    {
        LogIn();
        bool? uploaded = null;

        Assert.True(f.Hub.setUserImage(picked, ok => uploaded = ok));
        f.StepUntil(() => uploaded is not null);

        Assert.True(uploaded);
        // "PIC face" on disk becomes "JPG face" in the store, so the converted bytes are kept and
        // not the picked ones.
        Assert.Equal("JPG face", Encoding.UTF8.GetString(files.Read(Id)!));
        var put = f.Server.Sent.Single(static r => r.Method == "PUT");
        Assert.Equal("/storage/yorbgrimage/" + Id, put.Url.AbsolutePath);
        // The upload carries the cookie from the login reply, which ties it to the same server
        // session.
        Assert.Equal("s=1", put.Headers[NetworkMain.CookieHeader]);
        Assert.Equal(Id, PictureNames.KeyOf(PVPmgr.instance!.pvp.userImageName));
        Assert.True(File.Exists(picked));
    }

    [Fact]
    public void A_pick_before_the_server_identity_or_of_a_file_that_is_no_picture_is_refused_and_changes_nothing()
    {
        Assert.False(f.Hub.setUserImage(picked));

        LogIn();
        // This text lacks the "PIC" prefix, so the codec returns null and the pick is refused.
        File.WriteAllText(picked, "a text file");
        Assert.False(f.Hub.setUserImage(picked));
        Assert.False(f.Hub.setUserImage(picked + ".missing"));

        Assert.Equal(string.Empty, PVPmgr.instance!.pvp.userImageName);
        Assert.DoesNotContain(f.Server.Sent, static r => r.Method == "PUT");
    }

    [Fact]
    public void The_own_picture_comes_from_the_device_and_a_missing_file_clears_the_name()
    {
        var name = PictureNames.EncryptString(Id, PictureNames.Password);
        PVPmgr.instance!.pvp.userImageName = name;
        files.Write(Id, Encoding.UTF8.GetBytes("JPG me"));
        Assert.Equal("JPG me", Encoding.UTF8.GetString(f.Hub.loadUserImage(name)!));

        // No file was written for this id. A missing file clears the stored name, unlike a damaged
        // one, which keeps it.
        Assert.Null(f.Hub.loadUserImage(PictureNames.EncryptString("P999999", PictureNames.Password)));
        Assert.Equal(string.Empty, PVPmgr.instance.pvp.userImageName);
    }

    [Fact]
    public void A_damaged_picture_on_the_device_shows_the_default_portrait_and_keeps_its_file_and_name()
    {
        var name = PictureNames.EncryptString(Id, PictureNames.Password);
        PVPmgr.instance!.pvp.userImageName = name;
        // "JP" is too short for the "JPG" prefix, so the file exists but is not taken for a
        // picture.
        files.Write(Id, Encoding.UTF8.GetBytes("JP"));

        Assert.Null(f.Hub.loadUserImage(name));

        Assert.Equal(name, PVPmgr.instance.pvp.userImageName);
        Assert.Equal("JP", Encoding.UTF8.GetString(files.Read(Id)!));
    }

    [Fact]
    public void Overlapping_downloads_each_reach_their_own_picture_and_bytes_that_are_no_picture_fail()
    {
        // The picture travels in Bytes while the text body is empty; the second reply is a web
        // page, which the codec must reject.
        f.Server.On("/storage/yorbgrimage/A1", _ => new ServerReply("", null, null) { Bytes = Encoding.UTF8.GetBytes("JPG a") })
            .On("/storage/yorbgrimage/B2", _ => new ServerReply("", null, null) { Bytes = Encoding.UTF8.GetBytes("<html>") });
        var answers = new Dictionary<string, (bool, string?)>();

        f.Hub.getUserImage(PictureNames.EncryptString("A1", PictureNames.Password), (ok, bytes) => answers["a"] = (ok, bytes is null ? null : Encoding.UTF8.GetString(bytes)));
        f.Hub.getUserImage(PictureNames.EncryptString("B2", PictureNames.Password), (ok, bytes) => answers["b"] = (ok, bytes is null ? null : Encoding.UTF8.GetString(bytes)));
        f.Hub.getUserImage("not a name", (ok, _) => answers["c"] = (ok, null));
        // Each answer is stored under its own key, so a reply given to the wrong callback would
        // fail the checks below.
        f.StepUntil(() => answers.Count == 3);

        Assert.Equal((true, "JPG a"), answers["a"]);
        Assert.Equal((false, null), answers["b"]);
        Assert.Equal((false, null), answers["c"]);
    }

    [Fact]
    public void A_download_without_an_answer_fails_after_eight_seconds()
    {
        f.Server.Holding = true;
        bool? answered = null;

        f.Hub.getUserImage(PictureNames.EncryptString("A1", PictureNames.Password), (ok, _) => answered = ok);
        // At eight seconds the limit is 480 steps: after 470 there must be no answer, and after
        // 490 the download must have failed.
        f.Steps((int)(imageCloudScript.PictureDownloadSeconds * 60) - 10);
        Assert.Null(answered);
        f.Steps(20);

        Assert.False(answered);
    }

    private sealed class TextCodec : IPictureCodec
    {
        public byte[]? ProfileJpeg(byte[] source)
        {
            // Swaps the prefix and keeps the rest: "PIC face" gives "JPG" plus " face". Anything
            // else gives null, meaning no picture.
            var text = Encoding.UTF8.GetString(source);
            return text.StartsWith("PIC", StringComparison.Ordinal) ? Encoding.UTF8.GetBytes("JPG" + text[3..]) : null;
        }

        public bool IsPicture(byte[] bytes) => Encoding.UTF8.GetString(bytes).StartsWith("JPG", StringComparison.Ordinal);
    }
}
