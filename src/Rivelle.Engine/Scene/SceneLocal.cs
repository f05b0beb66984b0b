namespace Rivelle.Engine;

/// <summary>
/// State that is reached through a static field but ends with the scene: each scene makes its own value on first use.
/// </summary>
public sealed class SceneLocal<T>(Func<T> create) where T : class
{
    public T Value
    {
        get
        {
            var scene = Scene.Current;
            if (!scene.TryGetLocal(this, out var value))
                scene.SetLocal(this, value = create());
            return (T)value;
        }
    }
}
