namespace UIFramework.UIComponent;

/// <summary>The pager's two number routines: evenly spread page points, and the nearest of them.</summary>
public static class XUIUtils
{
    /// <summary><paramref name="count"/> points from 0 to 1, evenly apart.</summary>
    public static List<float> SplitNumToRange(int count)
    {
        var points = new List<float>(Math.Max(count, 0));
        var step = 1f / (count - 1);
        for (var i = 0; i < count; i++) points.Add(i * step);
        return points;
    }

    /// <summary>The point nearest to <paramref name="num"/>; on a tie the earlier one, and the first when none lies closer than 1.</summary>
    public static float LimitDistence(float num, IReadOnlyList<float> points)
    {
        if (points.Count == 0) return num;
        var best = points[0];
        var distance = 1f;
        foreach (var p in points)
        {
            var d = MathF.Abs(num - p);
            if (d < distance)
            {
                distance = d;
                best = p;
            }
        }
        return best;
    }
}

/// <summary>A pager's horizontal and vertical normalised positions.</summary>
public struct Position(float x, float y)
{
    public float x = x;
    public float y = y;
}
