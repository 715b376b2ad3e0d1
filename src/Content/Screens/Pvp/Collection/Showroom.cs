using System.Globalization;
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>
/// A row of car models far under the track that the league windows' slots look at, each slot through its own
/// model view; cleared and filled again whenever a list is rebuilt.
/// </summary>
public sealed class Showroom(SceneObject host, string name, Vector3 position)
{
    /// <summary>Distance in world units between two models.</summary>
    private const float ModelSpacing = 12f;

    /// <summary>The eye relative to a model: in front, to the side and a little above.</summary>
    private static readonly Vector3 EyeOffset = new(-3.9f, 1.7f, 4.6f);

    /// <summary>The point of a model the eye looks at.</summary>
    private static readonly Vector3 TargetOffset = new(0f, 0.55f, 0f);

    /// <summary>Field of view of a slot's view, in degrees.</summary>
    public const float FieldOfView = 30f;

    private readonly SceneObject stage = Stage(host, name, position);
    private int count;

    /// <summary>A model view for a slot, empty until <see cref="Show"/> puts a car in it.</summary>
    public static ModelView View(float height) => new("Model") { FieldOfView = FieldOfView, Size = new Vector2(0f, height) };

    /// <summary>Stands the model of a car on the next place of the row and points the view at it.</summary>
    public void Show(ModelView view, int carId)
    {
        ArgumentNullException.ThrowIfNull(view);
        var made = stage.Runtime.Resources.Instantiate("Prefabs/MyCar/" + carId.ToString(CultureInfo.InvariantCulture));
        if (made is null)
        {
            return;
        }

        var standing = new Vector3(count++ * ModelSpacing, 0f, 0f);
        made.Transform.SetParent(stage.Transform);
        made.Transform.LocalPosition = standing;
        view.Root = made;
        view.Target = position + standing + TargetOffset;
        view.Eye = view.Target + EyeOffset;
    }

    /// <summary>Takes every model off the row.</summary>
    public void Clear()
    {
        foreach (var child in stage.Transform.Children.ToArray())
        {
            stage.Runtime.Destroy(child.Owner);
        }

        count = 0;
    }

    private static SceneObject Stage(SceneObject host, string name, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(host);
        var stage = new SceneObject(host.Runtime, name, host.Transform);
        stage.Transform.Position = position;
        return stage;
    }
}
