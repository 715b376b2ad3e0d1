/*
 * Runs whole races step by step and records every moment when two cars' footprints overlap. One
 * test compares the player in slot 17 with the 17 other cars, the other compares those cars with
 * each other. Positions are first brought into the frame of a car's root, where Z runs along the
 * car and X across it. Both tests collect all overlaps and assert once at the end, so a failure
 * shows where and when the cars met.
 */
using System.Numerics;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

public sealed class FieldSpacingTests
{
    /// <summary>Length and width in metres of the footprint two cars may not share.</summary>
    private const float Length = 4.2f;
    private const float Width = 1.8f;

    [Theory]
    [InlineData(1000)]
    [InlineData(1010)]
    public void ThePlayerPassesBetweenTheFilesWithoutDrivingThroughAnyone(int trackId)
    {
        var rig = TrackRig.Race(trackId: trackId);
        GV.gBoost = 0.6f;
        var overlaps = new List<string>();
        // The loop always runs 3600 steps and does not look at the state of the race.
        for (var step = 0; step < 60 * 60; step++)
        {
            rig.Step();
            var mine = rig.Track.mymakeCars[17]!;
            // While the player's car is inactive there is nothing to hit, so the step is skipped.
            if (!mine.ActiveInHierarchy)
            {
                continue;
            }

            var root = rig.Track.mCars[17].Transform;
            // The inverse of the root's world matrix turns world positions into the root's own
            // axes. Without it a gap on a bend would mix length and width.
            Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
            for (var i = 0; i < 17; i++)
            {
                var other = rig.Track.mymakeCars[i]!;
                var mineLocal = Vector3.Transform(mine.Transform.Position, toRoot);
                var otherLocal = Vector3.Transform(other.Transform.Position, toRoot);
                var gap = otherLocal - mineLocal;
                // Two equal boxes overlap only when their centres are closer than one length and
                // also closer than one width. A gap of X 1.0 and Z 3.0 is an overlap, while X 1.9
                // and Z 1.0 is not, since 1.9 exceeds the width of 1.8.
                if (other.ActiveInHierarchy && MathF.Abs(gap.Z) < Length && MathF.Abs(gap.X) < Width)
                {
                    overlaps.Add($"car {i} at {rig.Seconds:0.00} s ({gap.X:0.00}, {gap.Z:0.00})");
                }
            }
        }

        Assert.True(overlaps.Count == 0, string.Join("; ", overlaps.Take(10)));
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1010)]
    public void AiCarsKeepTheirDistanceOnTheirSide(int trackId)
    {
        var rig = TrackRig.Race(trackId: trackId);
        var overlaps = new List<string>();
        // Until the result halts the field: each car stops at its own next speed step then.
        while (rig.Manager.mGameState == GAMESTATE.RACE)
        {
            rig.Step();
            for (var a = 0; a < 17; a++)
            {
                var car = rig.Track.mymakeCars[a]!;
                Matrix4x4.Invert(rig.Track.mCars[a].Transform.WorldMatrix, out var toRoot);
                // Starting at a + 1 looks at each pair once and never compares a car with itself,
                // which makes 136 pairs per step for 17 cars.
                for (var b = a + 1; b < 17; b++)
                {
                    var other = rig.Track.mymakeCars[b]!;
                    var gap = Vector3.Transform(other.Transform.Position, toRoot) - Vector3.Transform(car.Transform.Position, toRoot);
                    if (car.ActiveInHierarchy && other.ActiveInHierarchy && MathF.Abs(gap.Z) < Length && MathF.Abs(gap.X) < Width)
                    {
                        overlaps.Add($"cars {a} and {b} at {rig.Seconds:0.00} s ({gap.X:0.00}, {gap.Z:0.00})");
                    }
                }
            }
        }

        Assert.True(overlaps.Count == 0, overlaps.Count + ": " + string.Join("; ", overlaps.Take(12)));
    }
}
