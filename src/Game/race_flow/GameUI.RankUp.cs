using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>A better place pays a little exp, shown by a rising effect; effects are pooled.</summary>
public partial class GameUI
{
    /// <summary>Seconds a rank-up effect stays up.</summary>
    public const float RankUpSeconds = 1f;

    /// <summary>The rank-up reward is this share of the lap bonus.</summary>
    public const int RankUpDivisor = 5;

    /// <summary>Material whose ability raises the rank-up reward.</summary>
    public const int RankUpMaterial = 4120;

    /// <summary>Name of the effect's amount label.</summary>
    public const string RankUpLabel = "Label_exp";

    /// <summary>The rank-up effects made so far.</summary>
    public List<UiNode> mListPartcle = [];

    /// <summary>The parent of the rank-up effects.</summary>
    public UiNode? upRank;

    /// <summary>Makes a new rank-up effect.</summary>
    public Func<UiNode>? rankUpTemplate;

    /// <summary>The exp of one rank-up: a fifth of the lap bonus, raised by the rank-up material.</summary>
    public static BigInteger RankUpAmount(BigInteger lapBonus, float materialFraction)
    {
        var share = lapBonus / RankUpDivisor;
        return share + IncomeFormulas.getPercentage(share, materialFraction);
    }

    /// <summary>The player's place got better: an effect with the amount, credited as exp.</summary>
    public void rewardRankUp()
    {
        var amount = RankUpAmount(raceLapBonusBig(), MaterialAbility(RankUpMaterial));
        if (TakeRankUpEffect() is { } effect)
        {
            if (effect.FindChild(RankUpLabel) is Label label)
            {
                label.Text = MoneyText(amount);
            }

            effect.Visible = true;
            Invoke("rankEffectDisable", () => effect.Visible = false, RankUpSeconds);
        }

        plusBigExpCount(amount);
    }

    private UiNode? TakeRankUpEffect()
    {
        foreach (var effect in mListPartcle)
        {
            if (!effect.Visible)
            {
                return effect;
            }
        }

        if (rankUpTemplate is null || upRank is null)
        {
            return null;
        }

        var made = upRank.Add(rankUpTemplate());
        mListPartcle.Add(made);
        return made;
    }
}
