using System.Collections;
using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>Where a PVP race stands.</summary>
public enum PvpFlowState
{
    /// <summary>In the PVP lobby; no race entered.</summary>
    Lobby,

    /// <summary>Waiting for a rival's run.</summary>
    Matching,

    /// <summary>No usable rival: Refresh and Back are offered.</summary>
    Retry,

    /// <summary>A rival is set up and the race runs.</summary>
    Racing,

    /// <summary>The race is decided and its result shown.</summary>
    Result,
}

/// <summary>The outcome of a decided PVP race.</summary>
/// <param name="Won">The player won.</param>
/// <param name="Pot">What the win paid: badges for city, cubes for drag; 0 for a loss.</param>
/// <param name="Promoted">The league went up one and its popup is due.</param>
public readonly record struct PvpOutcome(bool Won, int Pot, bool Promoted);

/// <summary>
/// The road of a PVP race: entry with its paid fee, the race request and the rival set-up with retry, the
/// score stake when the race starts, and the result with pot, league move and upload. A fee comes back
/// whenever no race took place (Back from matching, or leaving during matching); a race that started refunds
/// nothing.
/// </summary>
public sealed class PvpRaceFlow : Component
{
    /// <summary>Seconds before Refresh and Back appear when no rival was found.</summary>
    public const float RetryDelay = 5f;

    /// <summary>Race type text of a city race.</summary>
    public const string CityType = "c";

    /// <summary>Race type text of a drag race.</summary>
    public const string DragType = "d";

    private bool city;

    /// <summary>Where the race stands.</summary>
    public PvpFlowState State { get; private set; } = PvpFlowState.Lobby;

    /// <summary>The entry fee of the race being entered.</summary>
    public int pvpEntryFee { get; private set; }

    /// <summary>The race records: the player's stats and the rival.</summary>
    public pvpmgr? Manager { get; set; }

    /// <summary>Raised when a rival is ready and the race can be built.</summary>
    public event Action? RivalReady;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    private bool Online => Runtime.GetService<INetworkReachability>()?.IsReachable ?? false;

    private IPvpRaceServer? Server => Runtime.GetService<IPvpRaceServer>();

    /// <summary>Enters a race of league <c>GV.gPlayRaceId</c> whose fee <paramref name="fee"/> is already paid, and asks for a rival.</summary>
    public void InitEnterPVPRace(int idx, int fee)
    {
        if (Begin(idx, fee))
        {
            SceneLoaded();
        }
    }

    /// <summary>
    /// Takes a race entry whose fee is paid: race type, the player's race stats and the fee to give back should no
    /// race take place. False when a race is already under way.
    /// </summary>
    public bool Begin(int idx, int fee)
    {
        if (State is not PvpFlowState.Lobby)
        {
            return false;
        }

        city = idx != 0;
        GV.mRaceType = city ? raceType.PVPCity : raceType.PVPDrag;
        GV.mRaceMode = raceMode.PVPRace;
        pvpEntryFee = fee;
        GameManager.instance.pvpRank = 0;
        Manager?.settingPVPCar();
        State = PvpFlowState.Matching;
        return true;
    }

    /// <summary>The race scene is there: the rival is asked for, or Refresh and Back are offered at once while offline.</summary>
    public void SceneLoaded()
    {
        if (State != PvpFlowState.Matching)
        {
            return;
        }

        if (Online)
        {
            loadPVPMatch();
        }
        else
        {
            State = PvpFlowState.Retry;
        }
    }

    /// <summary>True in a city race, false in a drag race.</summary>
    public bool City => city;

    /// <summary>Asks again for a rival; nothing happens while offline.</summary>
    public void OnPVPRefresh()
    {
        if (State != PvpFlowState.Retry || !Online)
        {
            return;
        }

        State = PvpFlowState.Matching;
        loadPVPMatch();
    }

    /// <summary>Gives up matching: the fee comes back and the back key works again in the lobby.</summary>
    public void OnPVPBack()
    {
        if (State is not (PvpFlowState.Matching or PvpFlowState.Retry))
        {
            return;
        }

        StopRoutine(nameof(reMatchingWait));
        Refund();
        State = PvpFlowState.Lobby;
        GV.mRaceType = raceType.Normal;
    }

    /// <summary>The race is decided: pays the pot, moves score and league and uploads the run of the own league.</summary>
    public PvpOutcome Finish(Func<(string Title, string Replay)> documents)
    {
        ArgumentNullException.ThrowIfNull(documents);
        var manager = GameManager.instance;
        manager.competitionRace();
        var won = manager.pvpRank == GameManager.PlayerWon;
        var profile = Profile;
        var own = GV.gPlayRaceId == profile.pvpRaceId;
        var row = pvpraceStatus.Get(GV.gPlayRaceId);
        var pot = won ? 2 * PvpLeague.EntryFee(row, city) : 0;
        if (city)
        {
            profile.mBadgeCount = (int)Math.Min(int.MaxValue, (long)profile.mBadgeCount + pot);
        }
        else
        {
            GV.bigCube += pot;
            GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        }

        var promoted = PvpLeague.Settle(profile, row, city, won, own);
        GV.mPVPState = PVPRACESTATE.FINISH;
        State = PvpFlowState.Result;
        if (own && Online && Server is { } server)
        {
            var (title, replay) = documents();
            var group = PvpLeague.Group(profile.pvpRaceId).ToString(CultureInfo.InvariantCulture);
            var score = profile.pvpRaceScore.ToString(CultureInfo.InvariantCulture);
            server.FinishRace(title, city ? CityType : DragType, group, score, replay, static _ => { });
        }

        return new PvpOutcome(won, pot, promoted);
    }

    /// <summary>The result is confirmed: back to the PVP lobby with the records saved.</summary>
    public void OnPVPResultOk()
    {
        if (State != PvpFlowState.Result)
        {
            return;
        }

        GameManager.instance.pvpbool = false;
        GV.mRaceType = raceType.Normal;
        State = PvpFlowState.Lobby;
        AccountManager.instance.SaveGameDatas();
    }

    /// <summary>Sends the race request for the player's league and score.</summary>
    public void loadPVPMatch()
    {
        var profile = Profile;
        if (Server is not { } server)
        {
            NoRival();
            return;
        }

        server.PrepareRace(
            city ? CityType : DragType,
            PvpLeague.Group(profile.pvpRaceId).ToString(CultureInfo.InvariantCulture),
            profile.pvpRaceScore.ToString(CultureInfo.InvariantCulture),
            (ok, reply) =>
            {
                if (State != PvpFlowState.Matching)
                {
                    return;
                }

                if (Manager is null)
                {
                    NoRival();
                    return;
                }

                Manager.setStringAICarStat(ok, reply, ready =>
                {
                    if (State != PvpFlowState.Matching)
                    {
                        return;
                    }

                    if (ready)
                    {
                        StartRace();
                    }
                    else
                    {
                        NoRival();
                    }
                });
            });
    }

    /// <summary>Offers Refresh and Back a few seconds after no rival was found.</summary>
    public IEnumerator reMatchingWait()
    {
        yield return Wait.Seconds(RetryDelay);
        if (State == PvpFlowState.Matching)
        {
            State = PvpFlowState.Retry;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy() => GiveBackUnraced();

    /// <summary>Quitting during matching is a race that never took place: the fee comes back and is saved with the rest.</summary>
    protected override void OnApplicationQuit()
    {
        if (GiveBackUnraced())
        {
            AccountManager.instance.SaveGameDatas();
        }
    }

    /// <summary>Returns the fee of a race that never started; true when there was one.</summary>
    private bool GiveBackUnraced()
    {
        if (State is not (PvpFlowState.Matching or PvpFlowState.Retry))
        {
            return false;
        }

        Refund();
        State = PvpFlowState.Lobby;
        GV.mRaceType = raceType.Normal;
        return true;
    }

    private void NoRival() => StartRoutine(nameof(reMatchingWait), reMatchingWait());

    private void StartRace()
    {
        PvpLeague.Stake(Profile, pvpraceStatus.Get(GV.gPlayRaceId), city);
        State = PvpFlowState.Racing;
        RivalReady?.Invoke();
    }

    private void Refund()
    {
        if (city)
        {
            Profile.mBadgeCount = (int)Math.Min(int.MaxValue, (long)Profile.mBadgeCount + pvpEntryFee);
        }
        else
        {
            GV.bigCube += pvpEntryFee;
        }

        pvpEntryFee = 0;
    }
}
