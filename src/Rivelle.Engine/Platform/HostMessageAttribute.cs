namespace Rivelle.Engine;

/// <summary>
/// Lets the host call a component's public method through <see cref="HostBridge.Send"/>. The method takes one text or
/// nothing.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class HostMessageAttribute : Attribute;
