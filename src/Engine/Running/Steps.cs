namespace PocketArcade.Engine;

/// <summary>The steps that a component class overrides, named after their methods.</summary>
[Flags]
enum Steps
{
    None = 0,
    OnPhysicsStep = 1 << 0,
    OnFrame = 1 << 1,
    OnAnimate = 1 << 2,
    OnLateFrame = 1 << 3,
    OnContactEnter = 1 << 4,
    OnContactStay = 1 << 5,
    OnContactExit = 1 << 6,
    OnTriggerEnter = 1 << 7,
    OnTriggerStay = 1 << 8,
    OnTriggerExit = 1 << 9,
    OnPointerDown = 1 << 10,
    OnPointerUp = 1 << 11,
    OnBecameVisible = 1 << 12,
    OnBecameInvisible = 1 << 13,
    Sightings = OnBecameVisible | OnBecameInvisible,
}
