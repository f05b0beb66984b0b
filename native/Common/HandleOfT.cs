namespace Rivelle.Native;

/// <summary>
/// What C sees as the address of a <typeparamref name="T"/>. Every method runs under the <see cref="Guard"/>.
/// The forms that pass an argument on spare a frequent entry the allocation of a closure.
/// </summary>
public readonly struct Handle<T> where T : class
{
    private readonly nint value;

    internal Handle(nint value) => this.value = value;

    /// <summary>The object. A bad handle throws, so read this only inside a guarded call.</summary>
    public T Target => HandleTable.Get<T>(value);

    /// <summary>Returns a plain value.</summary>
    public TResult Get<TResult>(Func<T, TResult> read, TResult onFailure = default) where TResult : struct =>
        Guard.Run((self: this, read), static call => call.read(call.self.Target), onFailure);

    /// <inheritdoc cref="Get{TResult}"/>
    public TResult Get<TArgument, TResult>(TArgument argument, Func<T, TArgument, TResult> read)
        where TResult : struct =>
        Guard.Run((self: this, argument, read), static call => call.read(call.self.Target, call.argument));

    /// <summary>Acts on the object.</summary>
    public void Do(Action<T> act) => Do(act, static (target, act) => act(target));

    /// <inheritdoc cref="Do"/>
    public void Do<TArgument>(TArgument argument, Action<T, TArgument> act) =>
        Guard.Run((self: this, argument, act), static call => call.act(call.self.Target, call.argument));

    /// <summary>Returns an object that the caller owns and deletes.</summary>
    public Handle<TResult> New<TResult>(Func<T, TResult> create) where TResult : class =>
        New(create, static (target, create) => create(target));

    /// <inheritdoc cref="New{TResult}"/>
    public Handle<TResult> New<TArgument, TResult>(TArgument argument, Func<T, TArgument, TResult> create)
        where TResult : class =>
        Get((argument, create), static (target, call) =>
            new Handle<TResult>(HandleTable.AddOwned(call.create(target, call.argument))));

    /// <summary>Lends a part of the object: the same handle each time, which goes stale with this one.</summary>
    public Handle<TPart> View<TPart>(Func<T, TPart> select) where TPart : class =>
        View(select, static (target, select) => select(target));

    /// <inheritdoc cref="View{TPart}"/>
    public Handle<TPart> View<TArgument, TPart>(TArgument argument, Func<T, TArgument, TPart> select)
        where TPart : class =>
        Get((owner: value, argument, select), static (target, call) =>
            new Handle<TPart>(HandleTable.AddView<T>(call.owner, call.select(target, call.argument))));

    /// <summary>Checks the handle and returns it: an object has one handle, whichever class it is seen as.</summary>
    public Handle<T> Upcast() => Get(this, static (_, self) => self);

    /// <summary>Ends an owned handle with all its views, and disposes the object if it is disposable.</summary>
    public void Delete() =>
        Guard.Run(value, static handle => (HandleTable.Remove<T>(handle) as IDisposable)?.Dispose());
}
