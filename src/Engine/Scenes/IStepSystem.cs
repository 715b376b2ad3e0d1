namespace Yorbline.Engine.Scenes;

/// <summary>An engine system that the runtime steps beside the components: clips, triggers, particles, UI.</summary>
public interface IStepSystem
{
    /// <summary>Runs after the components' FixedUpdate in every fixed step.</summary>
    void FixedStep()
    {
    }

    /// <summary>Runs after Update and the timed sequences, before LateUpdate.</summary>
    void AfterUpdate()
    {
    }

    /// <summary>Runs after LateUpdate, at the very end of the step's logic.</summary>
    void EndOfStep()
    {
    }
}
