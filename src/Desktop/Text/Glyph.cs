namespace PocketArcade.Desktop;

/// <summary>One character of a typeface. Lengths are in ems.</summary>
/// <param name="Field">Its distance field; none for a blank.</param>
/// <param name="Middle">The middle of the field, from the pen's place on the baseline, with y up.</param>
sealed record Glyph(float Advance, AtlasImage? Field, Vector2 Middle);
