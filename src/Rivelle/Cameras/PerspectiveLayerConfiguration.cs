using System.Numerics;
using Rivelle.Engine;

namespace Rivelle;

/// <summary>The reference cameras of face-mesh passes by blend name, or "Mask", found on first use.</summary>
internal static class PerspectiveLayerConfiguration
{
    private static readonly SceneLocal<CameraDictionary> blendingPropertiesDict =
        new(() => new CameraDictionary(ReferenceCameras.Perspective.SelectMany(camera => camera.Entries)));

    /// <inheritdoc cref="CameraDictionary.GetCamera"/>
    public static Camera? GetProperty(string property) => blendingPropertiesDict.Value.GetCamera(property);

    /// <inheritdoc cref="CameraDictionary.GetClearColor"/>
    public static Vector4 GetClearColor(string property) => blendingPropertiesDict.Value.GetClearColor(property);
}
