using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>One part's row of the upgrade window.</summary>
public sealed class PvpPartRow
{
    /// <summary>The upgrade button; its child "Label_Num" shows the cube price.</summary>
    public Button? partUpButton;

    /// <summary>The evolution button, shown at a star gate.</summary>
    public Button? partStarButton;

    /// <summary>Shown once the part is at its cap.</summary>
    public UiNode? maxLabel;

    /// <summary>The level gauge's fill.</summary>
    public Image? partGage;

    /// <summary>The level text.</summary>
    public Label? lvLabel;

    /// <summary>The stars, one mark each, shown up to the part's star count.</summary>
    public IReadOnlyList<UiNode> stars = [];
}

// The window keeps the name the PVP lobby knows it by.
#pragma warning disable CS8981
/// <summary>
/// The part upgrades of the main PVP car: each of the seven parts climbs a level for cubes up to its cap, and
/// every fifth level waits for a star evolution bought with badges.
/// </summary>
public sealed class upgradeWinCtrl : Component
#pragma warning restore CS8981
{
    /// <summary>The seven part rows.</summary>
    public PvpPartRow[] rows = [];

    /// <summary>The cost last computed per part.</summary>
    public float[] partCost = new float[PvpParts.Count];

    /// <summary>Show the main car again at the next opening.</summary>
    public bool bPre;

    /// <summary>The lobby's popups and refreshes.</summary>
    public IPvpCollectionHost? host;

    /// <summary>Fills the car panel from the main car.</summary>
    public Action<PVPCarInfo>? showCar;

    private bool bound;

    private static pvpAccount Profile => PVPmgr.instance?.pvp ?? throw new InvalidOperationException("The PVP profile is not loaded.");

    /// <summary>Opens the window.</summary>
    public void OnInit()
    {
        if (bPre)
        {
            bPre = false;
            SelectedCarInfo();
        }

        if (!bound)
        {
            bound = true;
            for (var i = 0; i < rows.Length; i++)
            {
                var part = i;
                if (rows[i].partUpButton is { } up)
                {
                    up.OnClick = () => OnUpPartPress(part);
                }

                if (rows[i].partStarButton is { } star)
                {
                    star.OnClick = () => OnStarUpPress(part);
                }
            }

            SelectedCarInfo();
        }

        RefreshUpgradeButtons();
    }

    /// <summary>Shows the next opening's car afresh.</summary>
    public void OnRestartWin() => bPre = true;

    /// <summary>Shows the main car: its panel, then each part's row and cost.</summary>
    public void SelectedCarInfo()
    {
        if (!bound || Profile.MainCar is not { } car)
        {
            return;
        }

        showCar?.Invoke(car);
        for (var i = 0; i < rows.Length; i++)
        {
            partUpStarUpCheck(i);
            OnUpPartCost(i);
        }
    }

    /// <summary>Computes a part's cost, shows it and sets its button.</summary>
    public void OnUpPartCost(int idx)
    {
        if (Profile.MainCar is not { } car)
        {
            return;
        }

        var cost = PvpParts.Cost(car, idx);
        partCost[idx] = cost;
        if (rows[idx].partUpButton is { } up)
        {
            up.Interactable = PvpParts.CubesSuffice(cost);
            if (up.Find("Label_Num") is Label price)
            {
                price.Text = Utility.ChangeMoney(PvpParts.Cubes(cost).ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>Shows a part's level, and which of its buttons applies: upgrade, evolution, or neither at the cap.</summary>
    public void partUpStarUpCheck(int idx)
    {
        if (Profile.MainCar is not { } car)
        {
            return;
        }

        var row = rows[idx];
        var level = PvpParts.Level(car, idx);
        var cap = PvpParts.Cap(idx);
        if (row.lvLabel is not null)
        {
            row.lvLabel.Text = string.Format(CultureInfo.InvariantCulture, "LV.{0}", level);
        }

        if (row.partGage is not null)
        {
            row.partGage.FillAmount = (float)level / cap;
        }

        var stars = PvpParts.Stars(car, idx);
        for (var s = 0; s < row.stars.Count; s++)
        {
            row.stars[s].Visible = s < stars;
        }

        var full = PvpParts.AtCap(car, idx);
        var gate = PvpParts.AtGate(car, idx);
        Shown(row.maxLabel, full);
        Shown(row.partStarButton, !full && gate);
        Shown(row.partUpButton, !full && !gate);
    }

    /// <summary>Raises a part a level when the cubes suffice.</summary>
    public void OnUpPartPress(int idx)
    {
        if (Profile.MainCar is not { } car || !PvpParts.CanUpgrade(car, idx) || !PvpParts.CubesSuffice(partCost[idx]))
        {
            return;
        }

        var cost = partCost[idx];
        PvpParts.RaiseLevel(car, idx);
        PvpParts.PayCubes(cost);
        partUpStarUpCheck(idx);
        OnUpPartCost(idx);
        RefreshUpgradeButtons();
        host?.CarInfoStatus();
        Changed?.Invoke();
    }

    /// <summary>Raised after a level or a star changed, so that the gauges follow.</summary>
    public event Action? Changed;

    /// <summary>Opens the star evolution of a part waiting at its gate.</summary>
    public void OnStarUpPress(int idx)
    {
        if (Profile.MainCar is not { } car || !PvpParts.AtGate(car, idx))
        {
            return;
        }

        var button = rows[idx].partStarButton;
        if (button is not null)
        {
            button.Interactable = false;
        }

        host?.OnEvo(idx, Profile.mListPVP.Count - 1, yes =>
        {
            if (button is not null)
            {
                button.Interactable = true;
            }

            // The popup answers for the car that was main when it opened; a star only goes to a part still at its gate.
            if (yes && Profile.MainCar == car && PvpParts.AtGate(car, idx))
            {
                PvpParts.RaiseStars(car, idx);
                partUpStarUpCheck(idx);
                OnUpPartCost(idx);
                Changed?.Invoke();
            }
        });
    }

    private void RefreshUpgradeButtons()
    {
        for (var i = 0; i < rows.Length; i++)
        {
            if (rows[i].partUpButton is { } up)
            {
                up.Interactable = PvpParts.CubesSuffice(partCost[i]);
            }
        }
    }

    private static void Shown(UiNode? node, bool shown)
    {
        if (node is not null)
        {
            node.Visible = shown;
        }
    }
}
