namespace Rivelle.Desktop;

internal static class SizeExtensions
{
    /// <summary>The size itself if it fits, else the largest of the same shape that does.</summary>
    public static Size FitInto(this Size size, Size room)
    {
        double scale = Math.Min(1, Math.Min((double)room.Width / size.Width, (double)room.Height / size.Height));
        return new Size(Scaled(size.Width), Scaled(size.Height));

        int Scaled(int side) => Math.Max(1, (int)Math.Round(side * scale));
    }
}
