namespace PocketArcade.Services;

/// <summary>The device and the app, as posted. The fields are the JSON members, in order.</summary>
public sealed class AppData
{
    public required string device_key;
    public int device_platform;
    public required string device_advertising_id;
    public required string device_model;
    public required string device_os_version;
    public int device_memory_size;
    public int device_processor_count;
    public int device_processor_frequency;
    public required string device_processor_type;
    public required string game_key;
    public required string game_version;
    public required string game_ab_testing;
    public string sdk_version = QZConfig.VERSION;
    public SessionData? session;
}
