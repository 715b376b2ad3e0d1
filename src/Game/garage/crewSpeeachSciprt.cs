using System.Collections;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The speech bubble of a crew figure on the training track: two seconds after it is enabled, and then once a
/// minute, it pops up with one of twenty lines of crew chatter for the length of its pop animation.
/// </summary>
public sealed class crewSpeeachSciprt : Component
{
    /// <summary>Game seconds from enabling to the first line.</summary>
    public const float FirstLineSeconds = 2f;

    /// <summary>Game seconds between a line going away and the next one.</summary>
    public const float PauseSeconds = 60f;

    /// <summary>Text id of the first chatter line.</summary>
    public const int FirstLineText = 15000;

    /// <summary>How many chatter lines there are.</summary>
    public const int LineCount = 20;

    /// <summary>The bubble.</summary>
    public UiNode? speech;

    /// <summary>The bubble's label.</summary>
    public Label? mTr;

    /// <summary>Length in game seconds of the bubble's pop animation "SpeechTip".</summary>
    public float tipSeconds = 3f;

    /// <summary>Plays the bubble's pop animation from its start; handed over by the scene.</summary>
    public Action? playTip;

    /// <summary>Rewinds the bubble's pop animation; handed over by the scene.</summary>
    public Action? rewindTip;

    /// <summary>The text id of the line shown last, 0 before the first.</summary>
    public int ShownLine { get; private set; }

    /// <summary>Shows a random line now and then, without end.</summary>
    public IEnumerator startSpeechAction()
    {
        yield return Wait.Seconds(FirstLineSeconds);
        var length = tipSeconds;
        while (true)
        {
            rewindTip?.Invoke();
            // The line is only for show, so it draws from the effects generator and leaves play as it was.
            ShownLine = FirstLineText + Runtime.EffectsRandom.Next(0, LineCount);
            if (mTr is not null)
            {
                GameManager.ChangeUILocalization(mTr, ShownLine);
            }

            GarageNodes.Show(speech, true);
            playTip?.Invoke();
            yield return Wait.Seconds(length);
            GarageNodes.Show(speech, false);
            yield return Wait.Seconds(PauseSeconds);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (GV.mRaceMode == raceMode.trainingRace)
        {
            StartRoutine(nameof(startSpeechAction), startSpeechAction());
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (GV.mRaceMode != raceMode.trainingRace)
        {
            return;
        }

        StopRoutine(nameof(startSpeechAction));
        rewindTip?.Invoke();
        GarageNodes.Show(speech, false);
    }

    /// <summary>The bubble belongs to the lobby: it goes with the lobby's scene, whatever race comes next.</summary>
    protected override void OnDestroy() => GarageNodes.Show(speech, false);
}
