namespace Vantor.Content.Tables;

/// <summary>
/// A value that passes through the given points and grows by a steady factor between them.
/// Beyond the first and last point it keeps the nearest rate.
/// </summary>
public sealed class Curve(params (double At, double Value)[] points)
{
    public double this[double at]
    {
        get
        {
            var next = 1;
            while (next < points.Length - 1 && points[next].At < at)
            {
                next++;
            }

            var (from, to) = (points[next - 1], points[next]);
            return from.Value * Math.Pow(to.Value / from.Value, (at - from.At) / (to.At - from.At));
        }
    }

    public int Whole(double at) => (int)Math.Round(this[at]);
}
