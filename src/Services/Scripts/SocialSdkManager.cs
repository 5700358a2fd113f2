namespace PocketArcade.Services;

/// <summary>Starts the social SDK when it has an app id, and stops the game while that SDK's own screens cover it.</summary>
public sealed class SocialSdkManager : BaseManager
{
    public required ISocialSdk sdk;

    bool _isEnable;

    protected override int StepOrder => StartOrder.Foundations;

    protected override void OnCreate()
    {
        qzManager.socialSdkManager = this;
        _isEnable = Config.SocialAppId != "";
        if (!_isEnable)
            QZConfig.LogWarning(Log, $"[{sdk.Name}] not init");
        else if (sdk.IsStarted)
            OnSdkStarted();
        else
            sdk.Start(OnSdkStarted, OnGameShown);
    }

    void OnSdkStarted()
    {
        if (sdk.IsStarted)
            sdk.ReportActivation();
        else
            Log.Info($"Failed to Initialize the {sdk.Name} SDK");
    }

    void OnGameShown(bool shown) => Time.Scale = shown ? 1 : 0;
}
