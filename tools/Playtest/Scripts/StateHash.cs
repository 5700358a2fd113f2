using System.Security.Cryptography;
using System.Text;
using PocketArcade.Services;

namespace PocketArcade.Playtest;

/// <summary>A fingerprint of every transform and the store, the same in any process for the same state.</summary>
public static class StateHash
{
    const int Digits = 16;

    public static string Of(Game game)
    {
        // A float prints with just the digits that tell it from its neighbours, so no difference is lost.
        var state = new StringBuilder();
        foreach (var node in game.Scene.Roots.SelectMany(root => root.Tree()))
            state.Append($"{node.Name} {node.Active} {node.LocalPosition} {node.LocalRotation} {node.LocalScale}\n");
        Append(state, game.Store.Ints);
        Append(state, game.Store.Floats);
        Append(state, game.Store.Strings);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..Digits];
    }

    // The time of the first run and the install's random draws would make every fingerprint unique.
    static void Append<T>(StringBuilder state, IReadOnlyDictionary<string, T> values) => state
        .AppendJoin(
        '\n', values.ExceptBy(QZDataManager.InstallKeys, entry => entry.Key).OrderBy(entry => entry.Key, StringComparer.Ordinal))
        .Append("\n\n");
}
