namespace Rivelle;

/// <summary>
/// Tells the host what became of its commands. Each <c>id</c> is an effect as JSON: the new one after creating, and
/// otherwise the text that the host sent.
/// </summary>
internal interface IEventNotifier
{
    void NotifyOnStart();

    void NotifyOnCreate(string id);

    void NotifyOnDisplay(string id);

    void NotifyOnHide(string id);

    void NotifyOnRemove(string id);

    void NotifyOnClear();

    void NotifyOnUpdate(string id);
}
