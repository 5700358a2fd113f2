namespace PocketArcade.Services;

/// <summary>Puts the install in one A/B sample, once, and answers questions about it.</summary>
public sealed class ABTestingManager : BaseManager
{
    public const string Control = "control";

    readonly Dictionary<string, bool> _results = [];
    string? _sample;

    protected override int StepOrder => StartOrder.Foundations;

    string VersionPrefix => $"{Config.ABVersion}-";

    /// <summary>The player's sample, drawn on first use. It stays the same until the next launch.</summary>
    public string GetPlayerSample()
    {
        if (_sample is not null)
            return _sample;
        GenerateSample();
        bool forced = qzManager.IsTestBuild() && Config.ABForcedSample != "";
        return _sample = forced ? ConvertSample(Config.ABForcedSample, false) : GetSample();
    }

    public bool IsPlayerSample(string name)
    {
        if (!_results.TryGetValue(name, out bool result))
            _results[name] = result = GetPlayerSample() == ConvertSample(name, false);
        return result;
    }

    public bool IsPlayerSampleContains(string name) =>
        GetPlayerSample() is var sample && sample.StartsWith(VersionPrefix, StringComparison.Ordinal) && sample.Contains(name);

    public string ConvertSample(string sample, bool allVersion) => allVersion ? sample.Trim() : VersionPrefix + sample.Trim();

    public string[] GetABSamples() =>
        Config.ABSamples is [] ? [] : [.. Config.ABSamples.Prepend(Control).Select(sample => ConvertSample(sample, false))];

    public float GetABPercent() => 1f / GetABSamples().Length;

    /// <summary>Draws and saves a sample, unless one is saved. Seeded dice would give every install the same.</summary>
    public void GenerateSample()
    {
        if (!IsSample())
            SetSample(SampleAt(System.Random.Shared.NextSingle()));
    }

    /// <summary>The sample that a draw from 0 to 1 picks: each takes an equal share. Empty when there are none.</summary>
    public string SampleAt(float draw)
    {
        string[] samples = GetABSamples();
        float share = GetABPercent();
        for (int k = 0; k < samples.Length; k++)
        {
            if (draw < share * (k + 1))
                return samples[k];
        }
        return "";
    }

    public void SetSample(string? sample)
    {
        if (sample is null)
            qzManager.dataManager.DeletePlayerSample();
        else
            qzManager.dataManager.SetPlayerSample(sample);
    }

    public string GetSample() => qzManager.dataManager.GetPlayerSample();

    public bool IsSample() => qzManager.dataManager.HasPlayerSample();

    protected override void OnCreate() => qzManager.abTestingManager = this;

    protected override void OnStart()
    {
        if (Config.ABDebugLog)
            Log.Info($"[AB Testing] : {GetPlayerSample()}");
    }
}
