using System.Numerics;
using Yorbline.Content.Cars;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Workshop.Scenes;

/// <summary>
/// A full field lapping a circuit with all its scenery, each car driven by its lane clip, and a camera chasing
/// the leader: the heaviest picture a race makes, built without the game's rules so it can be measured alone.
/// </summary>
public static class RaceScene
{
    /// <summary>Cars on the grid of a full race.</summary>
    public const int FullField = 18;

    /// <summary>Pace of the field in multiples of the clips' cruise: about 190 km/h.</summary>
    private const float RacePace = 4.4f;

    /// <summary>Spread of paces across the field, so cars pass each other.</summary>
    private const float PaceSpread = 0.6f;

    /// <summary>Clip seconds between two cars on the same lane at the start.</summary>
    private const float StartGapSeconds = 1.6f;

    /// <summary>The built race: the circuit and the cars' clip players.</summary>
    public sealed record Race(Circuit Circuit, IReadOnlyList<ClipPlayer> Cars);

    /// <summary>Builds the race into the runtime's active scene.</summary>
    public static Race Build(Runtime runtime, CircuitDescription circuit, int cars = FullField)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var built = CircuitKit.Build(runtime, circuit);
        var lanes = Enumerable.Range(0, RacingLine.LaneCount).Select(lane => RacingClips.Lane(built, lane)).ToArray();
        var players = new List<ClipPlayer>(cars);
        for (var i = 0; i < cars; i++)
        {
            var description = Content.Cars.Cars.All[i % Content.Cars.Cars.All.Count];
            var car = CarKit.Build(runtime, description, CarClassLetter.A);
            var player = car.Root.AddComponent<ClipPlayer>();
            var lane = lanes[i % lanes.Length];
            var state = player.AddClip(lane);
            state.Speed = RacePace + (PaceSpread * ((i % 5) - 2) / 2f);
            state.Time = (lane.Length - ((i / lanes.Length) * StartGapSeconds) + lane.Length) % lane.Length;
            player.Play(state.Name);
            players.Add(player);
        }

        var camera = new SceneObject(runtime, "Chase_Camera");
        var lens = camera.AddComponent<Camera>();
        lens.Effects.Add(new ImageEffect(ImageEffectKind.Bloom) { Strength = 1f });
        lens.Effects.Add(new ImageEffect(ImageEffectKind.Vignette) { Strength = 0.5f });
        camera.AddComponent(new Chase { Target = players[0].Transform });
        return new Race(built, players);
    }

    /// <summary>Keeps the camera behind and above its car, easing after it.</summary>
    private sealed class Chase : Component
    {
        /// <summary>Metres behind the car.</summary>
        private const float Behind = 14f;

        /// <summary>Metres above the road.</summary>
        private const float Above = 5.5f;

        /// <summary>Metres ahead of the car the camera looks at.</summary>
        private const float LookAhead = 6f;

        /// <summary>Fraction of the gap to its wanted place the camera closes each step.</summary>
        private const float Ease = 0.15f;

        private bool placed;

        public Transform? Target { get; init; }

        protected override void LateUpdate()
        {
            if (Target is null)
            {
                return;
            }

            var forward = Target.Forward;
            var wanted = Target.Position - (forward * Behind) + (Vector3.UnitY * Above);
            Transform.Position = placed ? Vector3.Lerp(Transform.Position, wanted, Ease) : wanted;
            placed = true;
            Transform.LookAt(Target.Position + (forward * LookAhead), Vector3.UnitY);
        }
    }
}
