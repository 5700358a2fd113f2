namespace PocketArcade.Services;

/// <summary>A tester's say over a switch of the configuration.</summary>
public enum BooleanOverride { NoOverride, True, False }

/// <summary>Applies a <see cref="BooleanOverride"/> to the configured value.</summary>
public static class BooleanOverrides
{
    /// <summary>The switch as it stands once the override is applied.</summary>
    public static bool Over(this BooleanOverride choice, bool configured) =>
        choice == BooleanOverride.NoOverride ? configured : choice == BooleanOverride.True;
}
