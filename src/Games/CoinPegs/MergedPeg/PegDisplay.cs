namespace PocketArcade.CoinPegs;

/// <summary>Labels and colours a peg that is only for show, from the tables of the idle <see cref="scr_jb_peg"/> on it.</summary>
sealed class PegDisplay(Node peg, MeshRenderer colliderMesh, MeshRenderer baseMesh)
{
    readonly scr_jb_peg tables = peg.Get<scr_jb_peg>();
    SpriteRenderer? sprite;

    public Label Label { get; } = peg.Child("peg_marker/peg/collider/peg_txt").Get<Label>();

    /// <summary>Changes to the new art: a tinted sprite with a black label, in place of the meshes.</summary>
    public void UseSprite(SpriteRenderer pegSprite)
    {
        sprite = pegSprite;
        sprite.Node.Active = true;
        colliderMesh.Enabled = baseMesh.Enabled = false;
        (Label.Heavy, Label.Color, Label.Outline) = (true, Color.Black, Color.Clear);
    }

    /// <summary>Shows the peg of a power, and returns its value.</summary>
    public int Show(int power)
    {
        int shade = PegColors.IndexOf(power);
        if (sprite is not null)
        {
            sprite.Color = tables.newArtColliderColors[shade];
        }
        else
        {
            colliderMesh.Paint(tables.colliderColors[shade], tables.colliderEmissionColors[shade]);
            baseMesh.Paint(tables.baseColors[shade], tables.baseEmissionColors[shade]);
        }
        int value = 1 << Math.Clamp(power, 0, scr_jb_peg.MaxPower);
        Label.ShowPegValue(value);
        return value;
    }
}
