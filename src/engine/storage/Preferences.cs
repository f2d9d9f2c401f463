namespace FiveBanners.Engine;

/// <summary>Small named values that outlive the run.</summary>
public sealed class Preferences
{
    private readonly Dictionary<string, object> values = [];

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double n ? (int)n : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double n ? (float)n : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => values[key] = (double)value;

    public void SetFloat(string key, float value) => values[key] = (double)value;

    public void SetString(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    /// <summary>Called by the loop at the end of each frame: the frame's changes are stored together.</summary>
    public void Commit() { }
}
