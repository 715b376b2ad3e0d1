using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The three confirmation panels the garage opens on the ladder's window: a car notice, a crew change and a class upgrade.</summary>
public sealed class ConfirmPanelsView
{
    /// <summary>The dimmed screen the three stand on; it is shown with any of them.</summary>
    public required UiNode Window { get; init; }

    /// <summary>The car notice.</summary>
    public required UiNode CarPanel { get; init; }

    /// <summary>The car's name on the notice.</summary>
    public required Label CarName { get; init; }

    /// <summary>The car's class on the notice.</summary>
    public required Label CarClass { get; init; }

    /// <summary>The crew change.</summary>
    public required UiNode CrewPanel { get; init; }

    /// <summary>The crew's name on the change.</summary>
    public required Label CrewName { get; init; }

    /// <summary>The class upgrade.</summary>
    public required UiNode ClassPanel { get; init; }

    /// <summary>The upgrade's coin price.</summary>
    public required Label ClassPrice { get; init; }

    /// <summary>The class before the upgrade.</summary>
    public required Label ClassBefore { get; init; }

    /// <summary>The class after the upgrade.</summary>
    public required Label ClassAfter { get; init; }

    /// <summary>The model of the new car on its notice; null where the screen draws none.</summary>
    public ModelView? CarPicture { get; init; }

    /// <summary>The model of the crew on its change.</summary>
    public ModelView? CrewPicture { get; init; }

    /// <summary>The car in its class's kit before the upgrade.</summary>
    public ModelView? BeforePicture { get; init; }

    /// <summary>The car in the kit of the class after it.</summary>
    public ModelView? AfterPicture { get; init; }

    /// <summary>Puts a car's model, in a class's kit, into a picture: picture, car id, class id.</summary>
    public Action<ModelView, int, int>? ShowCar { get; init; }

    /// <summary>Puts a crew's driver figure into a picture: picture, crew id.</summary>
    public Action<ModelView, int>? ShowCrew { get; init; }
}
