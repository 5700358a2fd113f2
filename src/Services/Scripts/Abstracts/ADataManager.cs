using System.Text.Json;

namespace PocketArcade.Services;

/// <summary>The services' typed view of the store. Every key is stored with the version after it.</summary>
public sealed class ADataManager(Store store)
{
    const int _version = 1;
    const string _prefix = "";

    public static string GetKey(string key) => $"{_prefix}{key}{_version}";

    public bool HasKey(string key) => store.Has(GetKey(key));

    public void DeleteKey(string key) => store.Delete(GetKey(key));

    /// <summary>Clears the whole store, the game's progress included, but only when forced to.</summary>
    public void DeleteAll(bool forceDeletion)
    {
        if (forceDeletion)
            store.DeleteAll();
    }

    public void ForceSave() => store.Flush();

    public int GetInt(string key, int fallback = 0) => store.GetInt(GetKey(key), fallback);

    public void SetInt(string key, int value) => store.SetInt(GetKey(key), value);

    public float GetFloat(string key, float fallback = 0) => store.GetFloat(GetKey(key), fallback);

    public void SetFloat(string key, float value) => store.SetFloat(GetKey(key), value);

    public string GetString(string key, string fallback = "") => store.GetString(GetKey(key), fallback);

    public void SetString(string key, string value) => store.SetString(GetKey(key), value);

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>The value kept as JSON. A text that is absent or damaged gives the fallback.</summary>
    public T? GetObject<T>(string key, string fallbackJson)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(GetString(key, fallbackJson));
        }
        catch (JsonException)
        {
            return JsonSerializer.Deserialize<T>(fallbackJson);
        }
    }

    public void SetObject<T>(string key, T value) => SetString(key, JsonSerializer.Serialize(value));
}
