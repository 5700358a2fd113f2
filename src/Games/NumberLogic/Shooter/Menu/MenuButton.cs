namespace PocketArcade.NumberLogic.Shooter;

/// <summary>A button of the menu: coloured, moving and glowing while it is offered, grey and still otherwise.</summary>
public abstract class MenuButton : Behaviour
{
    public required Template clicked_fx;
    public required Node rays;
    public bool active;
    public Color active_color;

    protected scr_jb_menucon menuCon = null!;

    protected override void OnStart() => (active_color, menuCon) = (Get<SpriteRenderer>().Color, scr_jb_menucon.Of(Scene));

    protected void Offer(bool offered)
    {
        active = rays.Active = offered;
        Get<SpriteRenderer>().Color = active ? active_color : Color.Grey;
        Get<Animator>().Speed = active ? 1 : 0;
    }

    protected bool WasClicked(string tag) => active && Input.PointerPressed && HitUnderPointer()?.Tag == tag;

    protected void ShowClick(string state, Vector3 effectAt)
    {
        Spawn(clicked_fx, effectAt, Slot.EffectRotation);
        Get<Animator>().Play(state);
    }
}
