using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using PocketArcade.App;
using PocketArcade.Services;

namespace PocketArcade.Tests;

/// <summary>
/// Each game names its saved keys in static classes whose names end in "Keys": constants, and small methods for the
/// families of keys made from a number. Two names for one text would make two meanings share a saved value.
/// </summary>
public sealed class SavedKeyTests
{
    const float PlaySeconds = 1;
    const int MarkerNumber = 900_000_001;

    public static TheoryData<string> Games => [.. GameList.All.Select(game => game.Name)];

    [Fact]
    public void No_two_saved_keys_of_a_game_share_a_text()
    {
        var games = GameList.All.Select(KeyClassesOf).Where(classes => classes.Count > 1).DistinctBy(Describe).ToList();
        Assert.Contains(games, classes => classes.Any(type => type.Name == "CoinKeys"));
        Assert.All(games, classes => Assert.Empty(Clashes(classes)));
    }

    [Fact]
    public void The_check_finds_a_text_shared_by_two_constants_two_families_or_one_of_each()
    {
        Assert.Equal(
            [
                "ClashingKeys.Coins and OtherClashingKeys.Money are both \"coins\"",
                "ClashingKeys.Third is also ClashingKeys.Gift(int)",
                "ClashingKeys.Third is also OtherClashingKeys.Box(int).Item2",
                "OtherClashingKeys.Box(int).Item2 meets ClashingKeys.Gift(int), as in \"gift0\"",
            ],
            Clashes([typeof(ClashingKeys), typeof(OtherClashingKeys)]));
        Assert.Empty(Clashes([typeof(ClashingKeys.Apart)]));
    }

    [Theory, MemberData(nameof(Games))]
    public void Every_key_that_play_reaches_is_a_named_one(string name)
    {
        var game = GameList.Named(name);
        var patterns = KeyClassesOf(game).SelectMany(Keys).Select(family => family.Pattern).Concat(ServiceKeys()).ToList();
        var unnamed = KeysUsed(game).Where(key => !patterns.Any(pattern => pattern.IsMatch(key))).ToList();
        Assert.True(unnamed.Count == 0, $"Keys with no name: {string.Join(", ", unnamed)}");
    }

    /// <summary>
    /// The services keep their own keys in the game's store, each the start of a key that they mark with their version.
    /// </summary>
    static IEnumerable<Regex> ServiceKeys()
    {
        string[] marked = ADataManager.GetKey("\u0001").Split('\u0001');
        return typeof(QZDataManager).GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            .Where(constant => constant.IsLiteral && constant.FieldType == typeof(string))
            .Select(constant => new Regex(
                $"^{Regex.Escape(marked[0] + (string)constant.GetRawConstantValue()!)}.*{Regex.Escape(marked[1])}$"));
    }

    /// <summary>Every constant key that the game names, and a few keys of each of its families.</summary>
    internal static IEnumerable<string> NamedKeys(GameDefinition game) =>
        KeyClassesOf(game).SelectMany(Keys).SelectMany(family => family.Samples).Distinct();

    /// <summary>The key classes of the game's own namespace and of those around it, and the kit's shared keys.</summary>
    static List<Type> KeyClassesOf(GameDefinition game)
    {
        var home = game.Scenes[0].Build.Method.DeclaringType!;
        string space = home.Namespace!;
        return
        [
            typeof(SavedKeys),
            .. home.Assembly.GetTypes()
                .Where(type => IsKeyClass(type) && space.StartsWith(type.Namespace!, StringComparison.Ordinal)),
        ];
    }

    static bool IsKeyClass(Type type) =>
        type is { IsAbstract: true, IsSealed: true, IsNested: false } && type.Name.EndsWith("Keys", StringComparison.Ordinal);

    static string Describe(List<Type> classes) => string.Join(",", classes.Select(type => type.FullName));

    /// <summary>Each constant and each family of a class, with a pattern that matches every text it can make.</summary>
    static IEnumerable<Family> Keys(Type type)
    {
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field is { IsLiteral: true } && field.GetRawConstantValue() is string text)
                yield return new($"{type.Name}.{field.Name}", new($"^{Regex.Escape(text)}$"), [text]);
        }
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
        {
            var parameters = method.GetParameters();
            if (method.ReturnType == typeof(void) || !parameters.All(p => IsNumber(p) || p.ParameterType == typeof(string)))
                continue;
            var kinds = parameters.Select(p => IsNumber(p) ? "int" : "string");
            string title = $"{type.Name}.{method.Name}({string.Join(", ", kinds)})";
            var marked = Texts(method.Invoke(null, [.. parameters.Select(Marker)]));
            var samples = new[] { 0, 1, 2, 12, 345 }
                .Select(n => Texts(method.Invoke(null, [.. parameters.Select(p => Sample(p, n))])))
                .ToList();
            for (int i = 0; i < marked.Count; i++)
            {
                string pattern = Regex.Escape(marked[i]);
                foreach (var p in parameters)
                    pattern = pattern.Replace(MarkerText(p), IsNumber(p) ? "-?[0-9]+" : ".*", StringComparison.Ordinal);
                string part = marked.Count == 1 ? title : $"{title}.Item{i + 1}";
                yield return new(part, new($"^{pattern}$"), [.. samples.Select(texts => texts[i])]);
            }
        }
    }

    static bool IsNumber(ParameterInfo p) => p.ParameterType == typeof(int);

    // A value for each parameter that no key text holds by itself, so that the pattern can put a wildcard in its place.
    static object Marker(ParameterInfo p) => IsNumber(p) ? MarkerNumber + p.Position : MarkerText(p);

    static string MarkerText(ParameterInfo p) =>
        IsNumber(p) ? (MarkerNumber + p.Position).ToString(CultureInfo.InvariantCulture) : $"\u0001{p.Position}\u0001";

    static object Sample(ParameterInfo p, int n) => IsNumber(p) ? n + p.Position : $"x{n}";

    static List<string> Texts(object? result) => result switch
    {
        string text => [text],
        ITuple tuple => [.. Enumerable.Range(0, tuple.Length).Select(i => (string)tuple[i]!)],
        _ => throw new InvalidOperationException($"A key method returned {result?.GetType().Name ?? "null"}."),
    };

    /// <summary>Every pair of keys in the classes that could stand for the same text.</summary>
    static List<string> Clashes(IEnumerable<Type> classes)
    {
        var families = classes.SelectMany(Keys).ToList();
        var clashes = new List<string>();
        for (int a = 0; a < families.Count; a++)
            for (int b = a + 1; b < families.Count; b++)
            {
                var (first, second) = (families[a], families[b]);
                if (first.IsConstant && second.IsConstant)
                {
                    if (first.Samples[0] == second.Samples[0])
                        clashes.Add($"{first.Name} and {second.Name} are both \"{first.Samples[0]}\"");
                }
                else if (first.IsConstant || second.IsConstant)
                {
                    var (constant, family) = first.IsConstant ? (first, second) : (second, first);
                    if (family.Pattern.IsMatch(constant.Samples[0]))
                        clashes.Add($"{constant.Name} is also {family.Name}");
                }
                else if (Shared(first, second) is { } shared)
                {
                    clashes.Add($"{second.Name} meets {first.Name}, as in \"{shared}\"");
                }
            }
        return clashes;
    }

    static string? Shared(Family first, Family second) =>
        second.Samples.FirstOrDefault(first.Pattern.IsMatch) ?? first.Samples.FirstOrDefault(second.Pattern.IsMatch);

    /// <summary>Plays each scene briefly from an empty store, and gathers the keys that the game reads or writes.</summary>
    static SortedSet<string> KeysUsed(GameDefinition game)
    {
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        using var player = Player.Start(game);
        var monkey = new Monkey(player, seed: 4);
        foreach (var scene in game.Scenes)
        {
            var store = new Store { Asked = key => keys.Add(key) };
            player.Restart(scene.Name, store);
            monkey.Play(PlaySeconds);
            keys.UnionWith(store.Ints.Keys.Concat(store.Floats.Keys).Concat(store.Strings.Keys));
        }
        return keys;
    }

    sealed record Family(string Name, Regex Pattern, IReadOnlyList<string> Samples)
    {
        public bool IsConstant => !Name.Contains('(', StringComparison.Ordinal);
    }

    static class ClashingKeys
    {
        public const string Coins = "coins";
        public const string Third = "gift3";

        public static string Gift(int numeral) => $"gift{numeral}";

        public static class Apart
        {
            public const string Level = "level";

            public static string Played(int level) => $"level_{level}_played";

            public static string Price(string item) => "cost_" + item;
        }
    }

    static class OtherClashingKeys
    {
        public const string Money = "coins";

        public static (string, string) Box(int numeral) => ($"box{numeral}", $"gift{numeral}");
    }
}
