using Rivelle.Engine;

namespace Rivelle;

/// <summary>The scene in which the SDK runs.</summary>
public static class MakeupScene
{
    /// <summary>
    /// Sets the SDK up in a window. The host then runs the scene's frames, and reaches the SDK by messages to the
    /// objects in <see cref="SceneNames"/> or through <see cref="SDKProvider"/>.
    /// </summary>
    /// <param name="settings">
    /// Passes run at half the screen's size: at a <see cref="SceneSettings.ScreenDensity"/> of 2, the window's.
    /// </param>
    /// <returns>The current scene, which the caller disposes.</returns>
    /// <exception cref="InvalidDataException">
    /// The content lacks a shader that the SDK names itself, rather than through a material. The message names the
    /// missing file. No scene is left behind.
    /// </exception>
    public static Scene Create(Window window, SceneSettings settings)
    {
        var scene = new Scene(window, settings);
        try
        {
            RequireShaders(scene);
        }
        catch (InvalidDataException)
        {
            scene.Dispose();
            throw;
        }

        scene.DefineLayers(LayerNames.Pipeline, LayerNames.Filter);
        OrderComponents(scene);
        ReferenceCameras.AddToScene();
        AddComponents(scene);
        return scene;
    }

    /// <summary>
    /// A missing material is told as the materials are read, but without one of these shaders the camera's images of
    /// some format, or the camera view, would be drawn wrongly or not at all, frame after frame.
    /// </summary>
    private static void RequireShaders(Scene scene)
    {
        foreach (string shader in PlaneLayout.Shaders.Append(GameLoop.CameraViewShader))
            scene.Assets.RequireShader(shader);
    }

    /// <summary>In this order an image, a command and a lost face all show in the frame that brings them.</summary>
    private static void OrderComponents(Scene scene) => scene.OrderComponents(
        typeof(RenderTargetManager),
        typeof(Video), // Starts before the pipeline manager, which shows its output.
        typeof(GameLoop), // Pulls the image and the face, which all that follows reads.
        typeof(EffectControllerAdapter), // Queues the connections that the pipeline manager makes.
        typeof(PipelineManager),
        typeof(ControllableObjects), // Switches the face meshes on and off.
        typeof(Mesh), // Asks for the meshes that the mesh-generator manager fills.
        typeof(MeshGeneratorManager),
        typeof(ScreenFiller));

    /// <summary>A component wakes as it is added, so each comes after those that it then looks up.</summary>
    private static void AddComponents(Scene scene)
    {
        Add<RenderQueueManager>(SceneNames.RenderQueueManager);
        Add<ScreenFiller>(SceneNames.ScreenFiller);
        var tracker = Add<Tracker>(SceneNames.Tracker);
        Add<ControllableObjects>(SceneNames.ControllableObjects);
        Add<MeshGeneratorManager>(SceneNames.MeshGeneratorManager);
        var video = Add<Video>(SceneNames.Video);
        Add<Display>(SceneNames.Display);
        Add<PipelineManager>(SceneNames.PipelineManager);

        var loop = Add<GameLoop>(SceneNames.GameLoop);
        loop.tracker = tracker;
        loop.video = video;
        loop.CameraViewMaterial = scene.Assets.FindMaterial("Materials/Unlit/SimpleTexture");
        Add<EffectControllerAdapter>(SceneNames.EffectControllerAdapter).loop = loop;
    }

    private static T Add<T>(string objectName) where T : Component, new() =>
        new SceneObject(objectName).AddComponent<T>();
}
