/*
 * Supplies two sets of English texts keyed by text id: a fixed table for coupons, gifts, missions
 * and sponsor videos, and achievement titles built on demand. The titles are worked out from the
 * rows of ShopTables.Achievements, so a new step or goal there changes them without an edit here.
 * Lines about a race, car or crew turn the goal back into a race number or an index into Names,
 * while the others put the goal into a counted sentence.
 */
using System.Globalization;

namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the gift offers, the coupon entry, the rewarded video and the mission list.</summary>
internal static class RewardTexts
{
    /// <summary>A step's title text is its achievement id + this.</summary>
    private const int TitleOffset = 10000;

    /// <summary>
    /// Translations looks texts up by their English wording, not by id, so a reworded text needs
    /// its translation files changed too; 19213 and 19225 both read "Reward" and share one
    /// translation.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // The coupon answers shown on the message panel.
        ["18602"] = "You have already redeemed this coupon on this device.",
        ["18603"] = "That code doesn't match the current coupon. Check it and try again.",
        ["18604"] = "The coupon couldn't be checked. Type a code, and make sure you are online.",
        ["18606"] = "This coupon isn't valid right now.",

        ["19200"] = "Paddock gift",
        ["19201"] = "Watch a short sponsor video and it's yours. Be quick!",
        ["19202"] = "Watch & take",
        ["19203"] = "No thanks",
        ["19204"] = "Exp",
        ["19205"] = "Coins",
        ["19206"] = "Dollars",
        ["19207"] = "Badges",
        ["19208"] = "Trophies",

        ["19210"] = "Missions",
        ["19211"] = "Claim",
        ["19212"] = "Complete",
        ["19213"] = "Reward",
        ["19214"] = "Reach each goal, then claim its reward to open the next one.",

        ["19220"] = "Coupon",
        ["19221"] = "Type your coupon code to redeem its coins.",
        ["19222"] = "Coupon code",
        ["19223"] = "Redeem",
        ["19224"] = "Cancel",
        ["19225"] = "Reward",
        ["19226"] = "Added to your coins.",

        ["19230"] = "Sponsor video",
        ["19231"] = "This build plays no real adverts and takes no money. Wait for the countdown to earn your reward.",
        ["19232"] = "Skip (no reward)",
        ["19233"] = "seconds left",
    };

    /// <summary>The title of every achievement step, from the step's line and goal.</summary>
    public static Dictionary<string, string> AchievementTitles()
    {
        var titles = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var step in ShopTables.Achievements())
        {
            var id = int.Parse(step.ID, CultureInfo.InvariantCulture);
            var goal = (int)step.Mission_Goal;
            titles[CareerTables.Id(id + TitleOffset)] = step.Mission_Type switch
            {
                0 => $"Win official race {goal - 999}",
                1 => $"Buy the {Names.Cars[goal - 3000]}",
                2 => $"Hire {Names.Crews[goal - 2000]}",
                3 => Count("Win {0} gold nuts in events", goal),
                4 => Count("Win {0} silver nuts in events", goal),
                5 => Count("Win {0} bronze nuts in events", goal),
                6 => goal == 1 ? "Watch a sponsor video" : Count("Watch {0} sponsor videos", goal),
                _ => Count("Earn {0} cubes by prestige", goal),
            };
        }

        return titles;
    }

    /// <summary>
    /// The invariant culture groups thousands alike on every machine, so 2500 becomes "2,500".
    /// </summary>
    private static string Count(string format, int goal) => string.Format(CultureInfo.InvariantCulture, format, goal.ToString("N0", CultureInfo.InvariantCulture));
}
