/*
 * Calls the module-level functions and constants of the tracker's library and checks their values
 * and the errors they raise.
 */
using Pixara;
using qrl;
using Rivelle.Bindings.Interop;

namespace Rivelle.Bindings.Tests;

public sealed class ModuleFunctionTests : LibraryTest
{
    [Fact]
    public void Tracker_formats_map_to_the_layouts_of_the_same_name()
    {
        // Matching by name, whatever the case, makes a format without a layout of its name fail in
        // Enum.Parse.
        Assert.All(Enum.GetValues<TrackImageFormat>(), format =>
            Assert.Equal(Enum.Parse<EFormat>($"{format}", ignoreCase: true), Quarell.TrackImageFormat2EFormat(format)));
        Assert.IsType<ArgumentOutOfRangeException>(
            ErrorOf(() => Quarell.TrackImageFormat2EFormat((TrackImageFormat)5)));
    }

    [Fact]
    public void Constants_come_from_the_library() => Assert.Equal(
        ("Quarell", "QRL", 5, 4, 5),
        (Quarell.TAG, Quarell.QRL_TAG,
            Quarell.number_of_face_shapes, Quarell.number_of_eye_shapes, Quarell.number_of_lip_shapes));

    [Fact]
    public void Csv_reader_throws_for_a_missing_file_for_no_path_and_for_a_handle_in_place_of_a_path()
    {
        using var missing = new NativeText("/nowhere/shades.csv");
        using var vector = new Vector2();
        // The handle wraps the address of a vector, not of a text, and the reader has to notice.
        // Assert.Throws wants the exact type, so this error is kept apart from the
        // ArgumentNullException for no path.
        var handle = new SWIGTYPE_p_std__string(NativeProxy.getCPtr(vector).Handle, false);

        Assert.Contains("shades.csv", Assert.Throws<IOException>(() => Quarell.readCSV(missing.Handle)).Message);
        Assert.Throws<ArgumentNullException>(() => Quarell.readCSV(null, ';'));
        Assert.Throws<ArgumentException>(() => Quarell.readCSV(handle, ';', hasHeader: false));
    }
}
