namespace PocketArcade.Engine;

/// <summary>
/// The pointer and the keyboard. Hosts queue events with the <c>Send</c> methods and games poll the result. A frame
/// sees at most one change of the pointer's button and of each key, so even an instant click is seen whole and in order.
/// A press on a 3D collider calls <see cref="Component.OnPointerDown"/> on its node, and on its body's if that is another,
/// and its release <see cref="Component.OnPointerUp"/> on the same.
/// </summary>
public sealed class Input
{
    /// <summary>The named button of the pointer: a click or a touch.</summary>
    public const string Fire1 = "Fire1";

    const Steps PointerSteps = Steps.OnPointerDown | Steps.OnPointerUp;

    readonly Game game;
    readonly Queue<Event> queue = new();
    ulong keysHeld, keysPressed, keysReleased;
    bool buttonDown;
    PointerArea? captor;
    Collider? pressedCollider;
    int pressLoad = -1;

    internal Input(Game game) => this.game = game;

    enum Kind { Move, Press, Release, KeyDown, KeyUp, Text }

    /// <summary>The pointer's place in the pixels of <see cref="Screen"/>.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the pointer moved in this frame; zero in the frame of a press.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Whether the pointer went down in this frame, other than on a canvas control.</summary>
    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerReleased { get; private set; }

    /// <summary>
    /// Whether the pointer's last press came after the current scene opened. A finger that is still down from the
    /// scene before is held, but it is no press of this scene.
    /// </summary>
    public bool PressBeganInScene => pressLoad == game.Scene.LoadCount;

    /// <summary>Held by a press that began in the current scene.</summary>
    public bool PointerHeldInScene => PointerHeld && PressBeganInScene;

    /// <summary>The node of the canvas control that was pressed last.</summary>
    public Node? Selected { get; private set; }

    /// <summary>The text field that has the keyboard.</summary>
    public TextField? Focus { get; internal set; }

    internal int KeyBlockers { get; set; }

    public bool KeyPressed(Key key) => (keysPressed & Bit(key)) != 0;

    public bool KeyHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public bool KeyReleased(Key key) => (keysReleased & Bit(key)) != 0;

    /// <summary>Whether a named button went down in this frame. The one named button is <see cref="Fire1"/>.</summary>
    public bool ButtonPressed(string name) => IsButton(name) && PointerPressed;

    public bool ButtonHeld(string name) => IsButton(name) && PointerHeld;

    public bool ButtonReleased(string name) => IsButton(name) && PointerReleased;

    public void SendMove(Vector2 point) => queue.Enqueue(new(Kind.Move, point));

    public void SendPress(Vector2 point) => queue.Enqueue(new(Kind.Press, point));

    public void SendRelease() => queue.Enqueue(new(Kind.Release));

    public void SendKey(Key key, bool down) => queue.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void SendText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    /// <summary>The canvas control that a press at this point would reach.</summary>
    public PointerArea? AreaAt(Vector2 point)
    {
        var canvases = game.Scene.CanvasList;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].AreaAt(point) is { } area)
                return area;
        }
        return null;
    }

    internal void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        PointerDelta = Vector2.Zero;
        keysPressed = keysReleased = 0;
        while (queue.TryPeek(out var next) && FitsThisFrame(next))
        {
            Apply(queue.Dequeue());
            if (next.Kind is Kind.Press or Kind.Release)
                break;
        }
        if (PointerDelta != Vector2.Zero && captor is { IsHeld: true })
            Tell(static (area, point) => ((PointerArea)area).Drag(point));
    }

    // A release waits a frame after a move, so that whatever is being dragged arrives before it is dropped.
    bool FitsThisFrame(Event next) => next.Kind switch
    {
        Kind.Release => PointerDelta == Vector2.Zero,
        Kind.KeyDown or Kind.KeyUp => !KeyPressed(next.Key) && !KeyReleased(next.Key),
        _ => true,
    };

    void Apply(Event e)
    {
        switch (e.Kind)
        {
            case Kind.Move:
                PointerDelta += e.Point - Pointer;
                Pointer = e.Point;
                break;
            case Kind.Press when !buttonDown:
                Press(e.Point);
                break;
            case Kind.Release when buttonDown:
                Release();
                break;
            case Kind.KeyDown when Focus is not null:
                Focus.Handle(e.Key);
                break;
            case Kind.KeyDown when KeyBlockers == 0 && !KeyHeld(e.Key):
                keysPressed |= Bit(e.Key);
                keysHeld |= Bit(e.Key);
                break;
            case Kind.KeyUp when KeyHeld(e.Key):
                keysReleased |= Bit(e.Key);
                keysHeld &= ~Bit(e.Key);
                break;
            case Kind.Text:
                Focus?.Type(e.Text!);
                break;
        }
    }

    void Press(Vector2 point)
    {
        (buttonDown, Pointer, PointerDelta) = (true, point, Vector2.Zero);
        captor = AreaAt(point);
        if (Focus != captor)
            Focus?.Commit();
        Focus = captor as TextField;
        Selected = captor?.Node;
        PointerPressed = PointerHeld = captor?.SharesPointer ?? true;
        pressLoad = game.Scene.LoadCount;
        if (captor is not null)
            Tell(static (area, at) => ((PointerArea)area).Press(at));
        if (PointerPressed)
            PressCollider(point);
    }

    // The ray is cast only while some component listens for it.
    void PressCollider(Vector2 point)
    {
        pressedCollider = null;
        if ((game.Scheduler.StepsInUse & PointerSteps) == 0 || game.Scene.FindCamera() is not { } camera)
            return;
        pressedCollider = game.Physics.Raycast(camera.RayThrough(point))?.Collider;
        TellPressed(Steps.OnPointerDown, static c => c.OnPointerDown());
    }

    void Release()
    {
        (buttonDown, PointerReleased, PointerHeld) = (false, PointerHeld, false);
        if (captor is { IsHeld: true })
            Tell(static (area, point) => ((PointerArea)area).Release(point));
        captor = null;
        TellPressed(Steps.OnPointerUp, static c => c.OnPointerUp());
        pressedCollider = null;
    }

    void TellPressed(Steps step, Action<Component> call)
    {
        if (pressedCollider is not { } collider)
            return;
        Tell(collider.Node, step, call);
        if (collider.Owner?.Node is { } body && body != collider.Node)
            Tell(body, step, call);
    }

    void Tell(Node node, Steps step, Action<Component> call)
    {
        if (node.IsGone)
            return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if ((components[i].Steps & step) != 0 && components[i] is { IsRunning: true, Started: true })
                game.Scheduler.Call(components[i], call);
        }
    }

    static bool IsButton(string name) => name == Fire1
        ? true
        : throw new ArgumentException($"There is no button \"{name}\"; the one named button is \"{Fire1}\".", nameof(name));

    void Tell(Action<Component, Vector2> step) => game.Scheduler.Call(captor!, Pointer, step);

    static ulong Bit(Key key) => 1UL << (int)key;

    readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string? Text = null);
}
