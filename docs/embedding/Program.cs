using System.Runtime.InteropServices;
using qrl;
using Rivelle;
using Rivelle.Engine;

// The sample portrait stands in for a camera, which would add each new image to the frame provider.
string file = Path.Combine(AppContext.BaseDirectory, "samples/portrait.png");
var portrait = RgbaPicture.Decode(File.ReadAllBytes(file));
var pixels = GCHandle.Alloc(portrait.Pixels, GCHandleType.Pinned).AddrOfPinnedObject();

using var window = OpenOnDisplay("Rivelle", portrait.Width, portrait.Height);
if (window is null)
    return 1;

using var scene = MakeupScene.Create(window, new SceneSettings { ScreenDensity = 2 });
scene.Start();

var provider = SDKProvider.GetProvider();
var engine = provider.CreateMakeupEngine();
var lipstick = engine.GetFeatures()!.repository!.First(template => template.type == "Lipstick");
engine.DisplayMakeup(engine.CreateMakeup(lipstick));

var frames = provider.GetFrameProvider();
while (!window.IsCloseRequested)
{
    frames.AddFrame(pixels, portrait.Width, portrait.Height, ColorModel.RGBA);
    scene.RunFrame();
    window.Present();
    window.PollEvents();
}

return 0;

// The face is shown until the window is closed, which takes a display: offscreen, the program would never end.
static Window? OpenOnDisplay(string title, int width, int height)
{
    try
    {
        var window = Window.Open(title, width, height);
        if (!window.IsOffscreen)
            return window;

        window.Dispose();
        Console.Error.WriteLine("Offscreen, nobody can see the window: run this on a display, or under xvfb-run.");
    }
    catch (NotSupportedException error)
    {
        Console.Error.WriteLine(error.Message);
    }

    return null;
}
