namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>A pile of plates. From the first touch it gives one a frame, top first.</summary>
public sealed class scr_qj_plateStackCollectible : Behaviour
{
    public const string TemplateName = "plate_collectible";

    public Node?[] Plates = new Node?[60];
    public bool contacted;
    public Color mat1, mat2;

    /// <summary>How many plates the pile held as it started.</summary>
    public int plates_length;

    int timer;

    protected override void OnStart()
    {
        var plate = Node.Child(TemplateName);
        for (int i = 0; i < Plates.Length; i++)
        {
            var copy = Scene.Copy(plate, plate.Position + Vector3.Up * i * scr_qj_plateStack.PlateHeight, Quaternion.Identity);
            copy.Get<MeshRenderer>().Color = int.IsOddInteger(i) ? mat2 : mat1;
            Plates[i] = copy;
        }
        plate.Destroy();
        plates_length = timer = Plates.Length;
    }

    protected override void OnFrame()
    {
        if (contacted && timer > 0 && Plates[--timer] is { IsGone: false } top)
            top.Get<scr_qj_plateCollectible>().collected = true;
    }
}
