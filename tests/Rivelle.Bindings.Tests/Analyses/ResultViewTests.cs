/*
 * Checks that a record read from a result is a view of memory inside that result, while assigning
 * a record copies its values in. Views lists result types with property names, which the tests
 * reach by reflection, so one body serves estimates and colour arrays alike. Write and Read touch
 * only the first value, which is enough to tell shared memory from a copy.
 */
using System.Reflection;
using qrl;
using Rivelle.Bindings.Interop;
using std;
using static Rivelle.Bindings.Interop.NativeProxy;

namespace Rivelle.Bindings.Tests.Analyses;

/// <summary>Who owns the records that results hold inside them: estimates and colours.</summary>
public sealed class ResultViewTests : LibraryTest
{
    public static TheoryData<Type, string> Views => new()
    {
        { typeof(FaceShapeResult), "estimates" }, { typeof(EyeShapeResult), "estimates" },
        { typeof(LipShapeResult), "estimates" }, { typeof(EyeToneResult), "estimates" },
        { typeof(HairToneResult), "estimates" }, { typeof(SkinToneResult), "RGB" },
        { typeof(SkinToneResult), "renderRGB" }, { typeof(SkinToneResult), "HSL" },
    };

    [Theory, MemberData(nameof(Views))]
    public void View_is_lent_anew_on_each_read_and_ends_with_its_result(Type resultType, string name)
    {
        var property = resultType.GetProperty(name)!;
        var result = (NativeProxy)Activator.CreateInstance(resultType)!;
        var (view, again) = ((NativeProxy)property.GetValue(result)!, (NativeProxy)property.GetValue(result)!);

        // Two reads give two managed proxies over the same native address.
        Assert.NotSame(view, again);
        Assert.Equal(getCPtr(view).Handle, getCPtr(again).Handle);
        Assert.Equal(
            "Cannot release ownership as memory is not owned",
            Assert.Throws<ApplicationException>(() => swigRelease(view)).Message);
        Write(again, 7);
        view.Dispose();
        // The 7 went in through one view and comes out through a third, after another was
        // disposed. The single object counted is the result itself.
        Assert.Equal((1, 7f), (NewObjects, Read(property.GetValue(result)!)));

        result.Dispose();
        // A view does not keep its result alive: reading one afterwards must raise an error.
        Assert.IsType<ArgumentException>(ErrorOf(() => Read(again)));
        Assert.Equal(0, NewObjects);
    }

    [Theory, MemberData(nameof(Views))]
    public void Writing_a_view_copies_the_values_and_leaves_the_given_record_to_its_owner(Type resultType, string name)
    {
        var property = resultType.GetProperty(name)!;
        using var result = (NativeProxy)Activator.CreateInstance(resultType)!;
        var given = (NativeProxy)Activator.CreateInstance(property.PropertyType)!;
        Write(given, 9);

        property.SetValue(result, given);
        // The record is disposed before the value is read back, so the 9 can only come from a
        // copy. The count of 1 shows that the setter did not take the record over.
        given.Dispose();

        Assert.Equal((1, 9f), (NewObjects, Read(property.GetValue(result)!)));
        Assert.IsType<ArgumentNullException>(ErrorOf(() => property.SetValue(result, null)));
    }

    /// <summary>Writes the first value of estimates or of a colour array.</summary>
    private static void Write(object record, byte value)
    {
        // The value is a byte so that it suits byte and float elements alike.
        switch (record)
        {
            case Uint8Array3 bytes: bytes[0] = value; break;
            case FloatArray3 floats: floats[0] = value; break;
            default: FirstEstimate(record).SetValue(record, (float)value); break;
        }
    }

    private static float Read(object record) => record switch
    {
        Uint8Array3 bytes => bytes[0],
        FloatArray3 floats => floats[0],
        _ => (float)FirstEstimate(record).GetValue(record)!,
    };

    /// <summary>
    /// Write and Read must agree on which property is first, so both ask here.
    /// </summary>
    private static PropertyInfo FirstEstimate(object estimates) => estimates.GetType().GetProperties()[0];
}
