namespace Rivelle.Engine;

/// <summary>The kind of application that hosts a scene: a shipped player, or an editor in which one is made.</summary>
public enum PlatformKind
{
    LinuxPlayer,
    LinuxEditor,
    WindowsPlayer,
    WindowsEditor,
    MacPlayer,
    MacEditor,
    AndroidPlayer,
    IOSPlayer,
    WebGLPlayer,
}
