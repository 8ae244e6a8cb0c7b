namespace Tavrundle.Platform;

/// <summary>Small values that outlast a run. An absent key reads as 0 or ""; every change is stored before it returns.</summary>
public interface IDeviceSettings
{
    int GetInt(string key);

    string GetString(string key);

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void Delete(string key);
}
