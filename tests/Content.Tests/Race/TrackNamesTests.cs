/*
 * Checks that a track's name, its outline and its loaded model all point to the same circuit. The
 * English name selects the circuit, whose control points must then span the same area as the line
 * sampled from the model's lap clip. The other tests ask TrackPictures for settings, both unknown
 * names and those in the shipped track table.
 */
using System.Numerics;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Tables;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tests.Race;

/// <summary>What the ladder and the race HUD say of a track agrees with the circuit its model really loads.</summary>
public sealed class TrackNamesTests
{
    /// <summary>Metres the racing line may stray from the bounds of its circuit's control points.</summary>
    private const float LineSlack = 25f;

    [Fact]
    public void EveryTrackModelIsNamedAndOutlinedAfterTheCircuitItLoads()
    {
        var texts = Texts.TextTable.Load("en");
        var runtime = new Runtime();
        TrackPrefabs.Register(runtime.Resources);
        var circuitsShown = new HashSet<string>(StringComparer.Ordinal);
        for (var model = 1; model <= TrackPrefabs.TrackModelCount; model++)
        {
            Assert.True(texts.TryGet((model + trackraceCtrl.TrackNameTextOffset).ToString(System.Globalization.CultureInfo.InvariantCulture), out var shown), $"Track model {model} has no name.");
            // Single fails if no circuit's name begins the shown text and also if two do.
            var named = Assert.Single(Circuits.All, c => shown.StartsWith(c.Name, StringComparison.Ordinal));
            // Add returns false for a circuit already seen, so two models may not share one.
            Assert.True(circuitsShown.Add(named.Id), $"Track model {model} races on {named.Name} again.");

            var track = runtime.Resources.Instantiate(TrackPrefabs.TrackPath(model))!;
            var (min, max) = LineBounds(track);
            var points = named.Points;
            // Only x and z are compared, each within LineSlack: points reaching x = 100 accept a
            // line reaching anywhere from 75 to 125.
            Assert.True(
                Near(min.X, points.Min(p => p.X)) && Near(max.X, points.Max(p => p.X)) && Near(min.Z, points.Min(p => p.Z)) && Near(max.Z, points.Max(p => p.Z)),
                $"Track model {model} is shown as '{shown}' but loads a circuit spanning {min}..{max}.");
            // Asking by circuit and asking by model number must give one shared object.
            Assert.Same(TrackOutlines.Of(named), TrackOutlines.Of(model));
            runtime.DestroyImmediate(track);
        }
    }

    [Theory]
    [InlineData("0L")]
    [InlineData("22L")]
    [InlineData("type_nowhere")]
    public void ANameOfNoCupOrSettingHasNoPicture(string name) => Assert.Null(TrackPictures.Named(name));

    [Fact]
    public void EverySettingTheTrackTableNamesHasAPicture()
    {
        // Tables are reached through static instances, so earlier rows are cleared before loading.
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        Assert.All(trackStorage.instance!.dictionary.Values, row => Assert.True(TrackPictures.Named(row.Type_img) is not null, $"Track {row.ID} names the setting '{row.Type_img}', which has no picture."));
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= LineSlack;

    private static (Vector3 Min, Vector3 Max) LineBounds(SceneObject track)
    {
        var lap = track.GetComponent<ClipPlayer>()!.States[0].Clip;
        var curve = lap.Bindings.First(b => b.Position is not null).Position!;
        var cursor = 0;
        // The last sample lies at 199/200 of the clip, as the end of a closed lap would only
        // repeat its start.
        var line = Enumerable.Range(0, 200).Select(i => curve.Sample(lap.Length * i / 200f, ref cursor)).ToList();
        // Min and Max work on each axis separately, so a corner need not be a point on the line.
        return (line.Aggregate(Vector3.Min), line.Aggregate(Vector3.Max));
    }
}
