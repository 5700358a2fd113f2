/*
 * Keeps three images inactive from the start and activates them together when F is pressed;
 * nothing here hides them again.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Shows the try-again images on F, for recorded videos.</summary>
public sealed class scr_vux2_cpitryagain : Behaviour
{
    public required Node cpi_tryagain, cpi_tryagain2, cpi_tryagain3;

    protected override void OnStart() => Show(false);

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.F))
            Show(true);
    }

    void Show(bool shown) => cpi_tryagain.Active = cpi_tryagain2.Active = cpi_tryagain3.Active = shown;
}
