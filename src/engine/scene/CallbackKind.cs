namespace Sarvo.Engine;

/// <summary>The per-frame and per-step callback lists a component can be in.</summary>
internal enum CallbackKind
{
    Frame,
    AfterFrame,
    PhysicsStep,
}
