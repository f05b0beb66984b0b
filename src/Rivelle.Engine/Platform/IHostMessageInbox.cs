namespace Rivelle.Engine;

/// <summary>
/// A component whose host messages wait in an inbox of its own until its update applies them. While that is full, the
/// frames deliver no more host messages, to it or any other, so that the host's senders wait instead of the inbox
/// growing without end.
/// </summary>
public interface IHostMessageInbox
{
    /// <summary>Whether the inbox holds as many as it may.</summary>
    bool IsFull { get; }
}
