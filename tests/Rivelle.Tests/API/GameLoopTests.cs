/*
 * Tests the messages that the host exchanges with the game loop: the single start notification,
 * and the address of a mesh generator sent as text. Each address test shows a picture first, sends
 * an address, and tells from the next frame which provider the tracker reads.
 */
using qrl;
using Rivelle.Bindings.Interop;

namespace Rivelle.Tests.API;

public sealed class GameLoopTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Host_hears_of_the_start_once_and_an_earlier_command_is_not_lost()
    {
        stage.Get<EffectControllerAdapter>().Clear();

        stage.RenderFrame();
        stage.RenderFrame();

        // Two frames give one OnStart, and the command given before the first of them is answered
        // ahead of it.
        Assert.Equal([("OnClear", ""), ("OnStart", "")], stage.Notifications.Take());
    }

    [Fact]
    public void Host_hands_over_its_own_generator_by_address_and_keeps_it()
    {
        stage.Show(Pictures.Plain(Rgba.White));
        using var own = new QRLProvider(SDKProvider.ConfigFilePath);
        using var image = Pictures.FourCorners().ToImage();

        // The spaces and the plus sign are part of the test: the number must be read in spite of
        // them.
        SendAddress($" +{AddressOf(own.GetMeshGenerator())} ");
        stage.RenderFrame();
        // The image goes to the host's own provider only, so the four corners replace the white
        // picture only if the tracker has switched.
        own.GetFrameProvider().AddFrame(image);

        stage.RenderFrame().ShouldResemble(Pictures.FourCorners());
    }

    [Fact]
    public void Address_of_anything_but_a_live_generator_is_refused_and_the_tracker_keeps_its_own()
    {
        stage.Show(Pictures.FourCorners());
        string stale;
        using (var gone = new QRLProvider(SDKProvider.ConfigFilePath))
            stale = AddressOf(gone.GetMeshGenerator());
        string wrongKind = AddressOf(stage.Provider.GetFrameProvider());

        // The third address is one more than the largest signed 64-bit number. Each refusal must
        // log exactly one error, which TakeErrors removes before the next address is tried.
        Assert.All(["", "0x10", "9223372036854775808", "0", "-4096", stale, wrongKind], address =>
        {
            SendAddress(address);

            stage.RenderFrame().ShouldResemble(Pictures.FourCorners());
            Assert.Contains(address, Assert.Single(stage.Log.TakeErrors()));
        });
    }

    private static string AddressOf(NativeProxy proxy) => $"{NativeProxy.getCPtr(proxy).Handle}";

    private void SendAddress(string text) => stage.Scene.Host.Send("GameLoop", "SetMeshGeneratorPointer", text);
}
