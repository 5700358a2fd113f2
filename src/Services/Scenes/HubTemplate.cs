namespace PocketArcade.Services;

/// <summary>Builds the services hub: its managers, the stand-in SDKs and their screens, all hidden.</summary>
static class HubTemplate
{
    public static Node Build(QZConfig config)
    {
        var hub = new Node("QZManager");
        var ads = AdScreens.AddStandIn(hub.Add("AdMediationSdk"));
        var social = hub.Add("SocialSdk").Add(new SocialStandIn());
        var attributionSdk = hub.Add("AttributionSdk").Add(new AttributionStandIn());

        // Hidden until measurement starts it: were it running, any resume would start it, whatever the settings say.
        var attribution = hub.Add("AttributionManager").Hidden().Add(new AttributionManager { sdk = attributionSdk });
        var tables = new I18nResourcesManager();
        return hub.With(
            new QZManager { qzConfig = config },
            new QZDataManager(),
            new ABTestingManager(),
            new AnalyticsManager(),
            new RequestManager { advertisingIds = ads },
            new MmpManager { attributionManager = attribution },
            tables,
            new SocialSdkManager { sdk = social },
            new ExtraAnalyticsManager(),
            new I18nManager { i18NResourcesManager = tables },
            new AdsManager { sdk = ads, iBanner = AdScreens.AddBannerBackdrop(hub), iInterstitial = AdScreens.AddOverlay(hub) },
            SettingsScreen.Build(hub));
    }
}
