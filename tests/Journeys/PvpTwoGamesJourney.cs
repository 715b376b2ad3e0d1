/*
 * Plays two game instances, one after the other, against one server process to check that an
 * uploaded run comes back as a faithful rival. The first game uploads a picture, drives a bot race
 * and uploads the run. The second, with a data folder of its own, asks for a match with the same
 * type, group and score and builds its rival from the answer. The run object outlives the first
 * game, so its recorded times can be compared with the rival's before the rival is re-enacted.
 */
using System.Globalization;
using Yorbline.Content.Online;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class PvpTwoGamesJourney(ITestOutputHelper output)
{
    private const string Group = "4";
    private const string Score = "320";
    /// <summary>
    /// Decimal places both sides are rounded to before comparison: 12.34561 and 12.34564 both
    /// become 12.3456 and count as equal.
    /// </summary>
    private const int Digits = 4;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_games_on_one_served_server_the_second_races_the_run_the_first_uploaded_and_its_rival_follows_that_run(bool city)
    {
        using var serverFolder = new TempFolder();
        using var first = new TempFolder();
        using var second = new TempFolder();
        // Declared after the folders, so it is disposed before them and the server has let go
        // before its folder does.
        using var host = ServeProcess.Start(serverFolder.Path);
        var type = city ? PvpRaceFlow.CityType : PvpRaceFlow.DragType;
        var car = new PVPCarInfo { carID = 3009, carClass = 3101, strClass = "C", bodyLv = 6, engineLv = 7, tireLv = 3, gearBoxLv = 2, intakeLv = 5, bsPowerLv = 4, bsTimeLv = 3, classAdd = 1.1f, classMinus = 0.95f };
        var racer = new pvpAccount { userNick = "Alpha", userFlag = "de", pvpRaceId = 8003 };
        var run = new pvpcarStat();
        float firstFinish;
        using (var game = TestGame.InLobby(folder: first.Path, server: new HttpServerTransport(() => host.Endpoint)))
        {
            LoggedIn(game);
            // The picture name exists only after the upload, so it has to be set before the racer
            // goes into the title and replay.
            racer.userImageName = SetPicture(game, first.Path);
            run.Fill(car, carStatus.Get(car.carID));
            firstFinish = PvpBotRace.Drive(game.Game.Runtime, run, city, new PvpBot(PvpSkill.Good, 11));
            Assert.True(firstFinish > GameManager.NoFinishTime);
            var replay = PvpDocuments.Replay(car, run, 2001, 5002, firstFinish, racer);
            // Null means the callback has not come yet, which keeps a refused upload (false) apart
            // from one still under way.
            bool? uploaded = null;
            Races(game).FinishRace(PvpDocuments.Title(car, racer), type, Group, Score, replay, ok => uploaded = ok);
            game.WaitUntil(() => uploaded is not null, "the upload");
            Assert.True(uploaded);
        }

        using var other = TestGame.InLobby(folder: second.Path, server: new HttpServerTransport(() => host.Endpoint));
        LoggedIn(other);
        (bool Ok, string? Text)? match = null;
        Races(other).PrepareRace(type, Group, Score, (ok, text) => match = (ok, text));
        other.WaitUntil(() => match is not null, "the match");
        pvpAICarStat? rival = null;
        // A separate flag, because the callback may deliver a null rival; that then fails at the
        // null check instead of timing out here.
        var ready = false;
        PvpRivalSetup.Prepare(other.Game.Runtime, match!.Value.Ok, match.Value.Text, r => (rival, ready) = (r, true));
        other.WaitUntil(() => ready, "the rival");

        Assert.NotNull(rival);
        Assert.Equal("Alpha", rival.userNick);
        Assert.Equal(-1, rival.userImageIndex);
        var picture = Assert.IsType<byte[]>(rival.userImage);
        using (var shown = SkiaSharp.SKBitmap.Decode(picture))
        {
            Assert.Equal((128, 128), (shown.Width, shown.Height));
        }

        // The documents carry seven significant digits.
        for (var g = 0; g < pvpAICarStat.ReplayGearSlots; g++)
        {
            Assert.Equal(run.R1_gearTime[g], rival.R1_gearTime[g], Digits);
            Assert.Equal(run.R2_gearTime[g], rival.R2_gearTime[g], Digits);
        }

        Assert.Equal(run.pitTotalTime, rival.pitTotalTime, Digits);
        Assert.Equal(run.BoostEvtTime, rival.BoostEvtTime, Digits);
        // Without this check, two runs that never boosted would agree at zero and pass.
        Assert.True(rival.BoostEvtTime > 0f, "the run fired its boost");
        // Pit time must be above zero in the city case and not in the drag case, so each theory
        // case guards the other.
        Assert.Equal(city, rival.pitTotalTime > 0f);

        var rivalFinish = PvpReenactment.FinishTime(rival, city);
        var gap = Math.Abs(rivalFinish - firstFinish);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{type}: first game {firstFinish:0.000} s, its re-enactment {rivalFinish:0.000} s, {gap:0.000} s apart"));
        // A first finish of 42.30 s may be re-enacted as 42.38 s, but not as 42.42 s.
        Assert.True(gap < 0.1f, $"finish {firstFinish} against re-enacted {rivalFinish}");
    }

    /// <summary>The first player's picture, chosen and uploaded; its picture name for the run.</summary>
    private static string SetPicture(TestGame game, string folder)
    {
        // Deliberately not square: the rival's picture is later expected at 128 by 128, so it must
        // have been reshaped on the way.
        using var bitmap = new SkiaSharp.SKBitmap(90, 60);
        bitmap.Erase(SkiaSharp.SKColors.MediumPurple);
        var file = Path.Combine(folder, "mine.png");
        using (var image = SkiaSharp.SKImage.FromBitmap(bitmap))
        using (var png = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(file, png.ToArray());
        }

        bool? uploaded = null;
        // The return value only says the file was accepted; the callback reports the upload
        // itself, and the name is read after that.
        Assert.True(AccountManager.instance.setUserImage(file, ok => uploaded = ok));
        game.WaitUntil(() => uploaded is not null, "the picture's upload");
        Assert.True(uploaded);
        return PVPmgr.instance!.pvp.userImageName;
    }

    private static IPvpRaceServer Races(TestGame game) => game.Game.Runtime.GetService<IPvpRaceServer>()!;

    /// <summary>
    /// Waits for both signs, since a recovery code may be present while the login routine still
    /// runs. The condition reads the static account manager, so the game passed in must be the one
    /// currently running.
    /// </summary>
    private static void LoggedIn(TestGame game) => game.WaitUntil(
        static () => AccountManager.instance.getPlayerReceveryCode.Length > 0 && !AccountManager.instance.IsRoutineRunning(nameof(AccountManager.networkLogin)),
        "the login");
}
