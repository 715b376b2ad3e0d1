using System.Collections;
using System.Globalization;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;
using static Yorbline.Engine.Ui.UiVisibility;

namespace Yorbline.Game;

/// <summary>
/// The tap-boost gauge: while the area is held a bonus grows every frame up to its ceiling, and once let go
/// it drains slowly back to zero. The bonus is published as <see cref="GV.xDel"/> for every car's speed.
/// While the timed coin item runs, the gauge fills by itself and ignores the player.
/// </summary>
public sealed class touchCollider : HudWidget
{
    /// <summary>Colour of the multiplier below the ceiling.</summary>
    public static readonly Color BelowCeiling = Color.White;

    /// <summary>Colour of the multiplier at the ceiling.</summary>
    public static readonly Color AtCeiling = new(1f, 0f, 0f);

    /// <summary>Timed-item slot of the automatic fill bought in the shop.</summary>
    public const int ShopItemSlot = 2;

    /// <summary>Timed-item slot of the automatic fill given for a video.</summary>
    public const int VideoItemSlot = 5;

    /// <summary>The multiplier text.</summary>
    public Label? lbtime;

    /// <summary>A decoration coloured with the multiplier.</summary>
    public Image? lbtra1;

    /// <summary>A decoration coloured with the multiplier.</summary>
    public Image? lbtra2;

    /// <summary>The gauge: filled by the bonus over the ceiling.</summary>
    public Image? spSpeed;

    /// <summary>The bar of the held phase, emptying over its length.</summary>
    public Image? spBar;

    /// <summary>The frame of the normal phase.</summary>
    public UiNode? Gg1;

    /// <summary>The frame of the held phase.</summary>
    public UiNode? Gg;

    /// <summary>Bonus added per fill step.</summary>
    public float plusDelta = 0.03f;

    /// <summary>Bonus removed per frame while draining.</summary>
    public float minusDelta = 0.002f;

    /// <summary>Real seconds between the steps of the automatic fill.</summary>
    public float timeDelta = 0.03f;

    /// <summary>The automatic fill of the timed item runs.</summary>
    public bool bCoinItem;

    /// <summary>The gauge is active: the per-frame step runs.</summary>
    public bool bOper;

    /// <summary>Filling: the area is held.</summary>
    public bool bTimeChk;

    /// <summary>The bonus, 0 to the ceiling.</summary>
    public float xDel;

    /// <summary>The held phase runs.</summary>
    public bool bDura;

    /// <summary>Seconds elapsed in the held phase.</summary>
    public float xyz;

    /// <summary>Cleared by the press handlers; nothing reads it.</summary>
    public float pTime;

    /// <summary>Cleared by the reset; nothing reads it.</summary>
    public float delayDelta;

    /// <summary>The area is pressed (true) or released (false); ignored while the timed item fills the gauge.</summary>
    public void OnPress(bool press)
    {
        if (!bCoinItem)
        {
            OnPress4(press);
        }
    }

    /// <summary>The area is pressed or released, whether or not the timed item runs.</summary>
    public void OnPress4(bool press)
    {
        if (!press)
        {
            bTimeChk = false;
        }
        else if (!bDura)
        {
            bTimeChk = true;
            bOper = true;
        }
    }

    /// <summary>A press makes one fill step.</summary>
    public void OnPress1(bool press)
    {
        if (press)
        {
            FillStep();
        }
    }

    /// <summary>A press makes one fill step and holds; a release lets go.</summary>
    public void OnPress3(bool press)
    {
        pTime = 0f;
        if (press)
        {
            FillStep();
            bTimeChk = true;
            return;
        }

        bTimeChk = false;
    }

    /// <summary>A press fills every second frame until released.</summary>
    public void OnPress2(bool press)
    {
        if (press)
        {
            StartRoutine(nameof(onPressTap2), onPressTap2());
        }
        else
        {
            StopRoutine(nameof(onPressTap2));
        }
    }

    /// <summary>Bound by the screen; a release needs nothing.</summary>
    public void OnRelease()
    {
    }

    /// <summary>The timed item has started or ended: the automatic fill follows it.</summary>
    public void buyCoinItem()
    {
        if (GV.buyedItem[ShopItemSlot] != 0f || GV.buyedItem[VideoItemSlot] != 0f)
        {
            bCoinItem = true;
            StartRoutine(nameof(onPressTap1), onPressTap1());
            return;
        }

        bDura = false;
        bCoinItem = false;
        StopRoutine(nameof(onPressTap1));
        bTimeChk = true;
        bOper = true;
    }

    /// <summary>Empties the gauge, unless the timed item fills it.</summary>
    public void reset()
    {
        if (bCoinItem)
        {
            return;
        }

        StopRoutine(nameof(onPressTap2));
        xDel = 0f;
        GV.xDel = 0f;
        Paint(BelowCeiling);
        bDura = false;
        SetShown(Gg, false);
        SetText(1f);
        SetShown(Gg1, true);
        delayDelta = 0f;
        bTimeChk = false;
    }

    /// <summary>The automatic fill: a step at once, then one every few real hundredths of a second.</summary>
    public IEnumerator onPressTap1()
    {
        while (true)
        {
            if (FillStep(publish: false))
            {
                yield break;
            }

            yield return Wait.RealSeconds(timeDelta);
        }
    }

    /// <summary>A fill step at once, then one every second frame, until the held phase starts.</summary>
    public IEnumerator onPressTap2()
    {
        while (true)
        {
            if (FillStep(publish: false, labelAtHold: false))
            {
                yield break;
            }

            yield return null;
            yield return null;
        }
    }

    /// <inheritdoc />
    protected override void OnHidden() => reset();

    /// <inheritdoc />
    protected override void Step()
    {
        if (!bOper)
        {
            return;
        }

        if (bTimeChk)
        {
            if (FillStep())
            {
                bTimeChk = false;
            }

            return;
        }

        if (bDura)
        {
            xyz += Time.DeltaTime;
            if (xyz >= GV.gTapEpic2)
            {
                bDura = false;
                SetShown(Gg, false);
                SetShown(Gg1, true);
            }
            else
            {
                SetFill(spBar, 1f - (xyz / GV.gTapEpic2));
            }

            return;
        }

        xDel -= minusDelta;
        if (xDel < 0f)
        {
            xDel = 0f;
            SetFill(spSpeed, 0f);
            bOper = false;
        }
        else
        {
            SetFill(spSpeed, xDel / GV.gTapEpic1);
        }

        GV.xDel = xDel;
        Paint(BelowCeiling);
        SetText(xDel + 1f);
    }

    /// <summary>
    /// Adds one step of bonus. At the ceiling the gauge turns red and, when the held phase has a length, starts
    /// it; the result says whether it started. The sequences that end there skip publishing the bonus.
    /// </summary>
    private bool FillStep(bool publish = true, bool labelAtHold = true)
    {
        xDel += plusDelta;
        var ceiling = GV.gTapEpic1;
        if (xDel <= ceiling)
        {
            SetText(xDel + 1f);
            GV.xDel = xDel;
            SetFill(spSpeed, xDel / ceiling);
            return false;
        }

        xDel = ceiling;
        SetFill(spSpeed, 1f);
        var holdStarted = false;
        if (!bDura)
        {
            SetFill(spBar, 1f);
            Paint(AtCeiling);
            if (GV.gTapEpic2 != 0f)
            {
                xyz = 0f;
                bDura = true;
                holdStarted = true;
                SetShown(Gg1, false);
                SetShown(Gg, true);
            }
        }

        if (holdStarted && !publish)
        {
            if (labelAtHold)
            {
                SetText(ceiling + 1f);
            }

            return true;
        }

        SetText(ceiling + 1f);
        GV.xDel = xDel;
        return holdStarted;
    }

    private void SetText(float multiplier)
    {
        if (lbtime is not null)
        {
            lbtime.Text = string.Format(CultureInfo.InvariantCulture, "X{0:F2}", multiplier);
        }
    }

    private void Paint(Color color)
    {
        if (lbtime is not null)
        {
            lbtime.Color = color;
        }

        if (lbtra1 is not null)
        {
            lbtra1.Color = color;
        }

        if (lbtra2 is not null)
        {
            lbtra2.Color = color;
        }
    }

    private static void SetFill(Image? image, float amount)
    {
        if (image is not null)
        {
            image.FillAmount = amount;
        }
    }
}
