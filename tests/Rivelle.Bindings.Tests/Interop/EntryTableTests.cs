/*
 * Walks the P/Invoke stubs of both libraries by reflection and holds them to shared rules: the
 * entry exists, a deletion works once, and bad handles or null texts are refused. NativeModule
 * finds and calls the stubs, while Specimens supplies live, stale and unsuitable handles to pass.
 * Stubs leave their errors pending, so a test must take the error after a call, or it would be
 * mistaken for the result of the next one.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Rivelle.Bindings.Tests.Interop;

public sealed class EntryTableTests : LibraryTest
{
    [Theory, MemberData(nameof(NativeModule.Names), MemberType = typeof(NativeModule))]
    public void Every_stub_finds_the_entry_of_its_own_name_in_the_library(string name)
    {
        var library = NativeLibrary.Load(Product.PathOf($"lib{name}.so"));
        var stubs = new NativeModule(name).Stubs.ToList();

        Assert.NotEmpty(stubs);
        Assert.All(stubs, stub =>
        {
            var entry = stub.GetCustomAttribute<DllImportAttribute>()!.EntryPoint!;
            Assert.True(NativeLibrary.TryGetExport(library, entry, out _), $"{entry} is missing.");
            // Stubs that are not public, and the object counter, may map to entries with names of
            // another form; for them it is enough that the entry exists.
            if (stub.IsPublic && stub.Name != "CountLiveObjects")
                Assert.Equal($"CSharp_{stub.Name}", entry);
        });
    }

    [Theory, MemberData(nameof(NativeModule.Names), MemberType = typeof(NativeModule))]
    public void Every_class_deletes_what_it_makes_and_refuses_to_do_so_twice(string name)
    {
        var module = new NativeModule(name);
        var before = module.LiveObjects;

        Assert.All(module.Constructors, constructor =>
        {
            var handle = NativeModule.New(constructor);
            Assert.Equal(before + 1, module.LiveObjects);
            module.Delete(constructor, handle);
            Assert.Null(module.TakeError());
            // The handle is stale by now. The second deletion must report an error and leave the
            // count alone, or one object would be counted off twice.
            module.Delete(constructor, handle);
            Assert.IsType<ArgumentException>(module.TakeError());
            Assert.Equal(before, module.LiveObjects);
        });
    }

    [Theory, MemberData(nameof(NativeModule.Names), MemberType = typeof(NativeModule))]
    public void Every_entry_refuses_a_bad_handle_in_each_position(string name)
    {
        var module = new NativeModule(name);
        using var specimens = new Specimens(module);
        // Handles from the other library are alive but unknown to this one, so being alive is not
        // enough to be accepted.
        using var foreign = new Specimens(module.Other);
        var before = module.LiveObjects;
        (nint Handle, Type Error)[] badHandles =
        [
            (0, typeof(ArgumentNullException)),
            (-1, typeof(ArgumentException)),
            (specimens.Stale, typeof(ArgumentException)),
            (foreign.Live[0], typeof(ArgumentException)),
            (specimens.OfNoUse, typeof(InvalidCastException)),
        ];

        Assert.All(from stub in module.Stubs from bad in badHandles select (stub, bad), row =>
        {
            var handleCount = row.stub.GetParameters().Count(NativeModule.IsHandle);
            for (var position = 0; position < handleCount; position++)
            {
                // The other handle takes every kind in turn, so that once it is not the one to be refused.
                var errors = specimens.Live.Take(handleCount == 1 ? 1 : int.MaxValue).Select(other =>
                {
                    // Handles fill the stub's parameters in order, and one left over is ignored.
                    // Two are supplied, so a stub with three handle parameters would run the queue
                    // in Call dry.
                    NativeModule.Call(row.stub, position == 0 ? [row.bad.Handle, other] : [other, row.bad.Handle]);
                    return module.TakeError()?.GetType();
                }).ToList();
                // Each call must fail, whichever handle is refused first. The bad handle's own
                // error has to appear at least once, namely when the other handle is of the right
                // kind.
                Assert.DoesNotContain(null, errors);
                Assert.Contains(row.bad.Error, errors);
            }
        });
        Assert.Equal(before, module.LiveObjects);
        Assert.Null(module.Other.TakeError());
    }

    [Fact]
    public void Every_entry_refuses_a_null_text()
    {
        using var specimens = new Specimens(new NativeModule("Quarell"));
        var stubs = new NativeModule("Quarell").Stubs.Where(stub => stub.GetParameters().Any(IsText));

        // Which kind of handle a stub wants is not known here, so all are tried until one gets as
        // far as the text check.
        Assert.All(stubs, stub => Assert.Contains("text", specimens.Live.Select(handle =>
        {
            var arguments = stub.GetParameters().Select(parameter =>
                NativeModule.IsHandle(parameter) ? new HandleRef(null, handle) : (object?)null);
            // Invoke wraps a thrown exception in a TargetInvocationException, which the cast turns
            // into null. Thus an error counts if the stub left it pending, as entries do.
            return (ErrorOf(() => stub.Invoke(null, [.. arguments])) as ArgumentNullException)?.ParamName;
        }).ToList()));

        static bool IsText(ParameterInfo parameter) => parameter.ParameterType == typeof(string);
    }
}
