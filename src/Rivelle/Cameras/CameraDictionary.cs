using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>
/// Reference cameras by key. They belong to the scene and never render: passes only copy their settings.
/// </summary>
internal sealed class CameraDictionary
{
    private readonly Dictionary<string, Camera> blendingPropertiesDict = [];

    public CameraDictionary(IEnumerable<(string Key, string ObjectName)> entries)
    {
        foreach (var (key, objectName) in entries)
            AddToDictionary(key, objectName);
    }

    /// <summary>Adds the camera of the named scene object, if there is one.</summary>
    public void AddToDictionary(string key, string objectName)
    {
        if (Scene.Current.Find(objectName)?.GetComponent<Camera>() is { } camera)
            AddToDictionary(key, camera);
    }

    public void AddToDictionary(string key, Camera camera)
    {
        blendingPropertiesDict.Add(key, camera);
        camera.IsEnabled = false;
    }

    /// <summary>The key's camera; a missing key is logged.</summary>
    public Camera? GetCamera(string key)
    {
        if (!blendingPropertiesDict.TryGetValue(key, out var camera))
            Log.Error("Configuration Camera does not exist for key: " + key);
        return camera;
    }

    /// <summary>The background colour of the key's camera; a missing key is logged and gives black.</summary>
    public Vector4 GetClearColor(string key) => GetCamera(key)?.BackgroundColor ?? ClearColors.Black;
}
