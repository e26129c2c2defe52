using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006, CA2211

/// <summary>The gameplay constants, filled by field name from one JSON object at start-up.</summary>
public static class zr_const
{
    public static int id;
    public static int[]? NextPriority;
    public static float ConverCoinsPercent;
    public static float ConverTimeForward;
    public static float InputScale;
    /// <summary>Sideways steering speed of the ball.</summary>
    public static float SlideSpeed;
    public static float ScoreSingle;
    /// <summary>Life points at the start of a run and after a level reset.</summary>
    public static int IntHP;
    public static int ReviveHP;
    public static float ResurrectionTime;
    public static float InvincibleTime;
    public static float CameraDamp;
    /// <summary>The coin currency's display name.</summary>
    public static string? TokenName;
    /// <summary>Coins for each watched ad on the gold offer.</summary>
    public static int GoldUINumber;
    public static bool hasInit;

    public static void Init() => ConfigLoader.Load("zr_const", Fill);

    static void Fill(TextAsset? asset)
    {
        if (asset is null)
        {
            DataCfg.Fail("zr_const", "the table is not shipped");
            return;
        }
        Dictionary<string, JsonElement> members;
        try
        {
            members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(asset.Text, TableJson.Options)
                ?? throw new JsonException("the constants are null, not an object");
            foreach (var field in typeof(zr_const).GetFields(BindingFlags.Public | BindingFlags.Static))
                if (members.TryGetValue(field.Name, out var value)) Store(field, value);
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            // A constant that cannot become its field's number stops the fill, as a broken table does.
            DataCfg.Fail("zr_const", e.Message);
            return;
        }
        hasInit = true;
    }

    static void Store(FieldInfo field, JsonElement value)
    {
        if (value.ValueKind is JsonValueKind.Array or JsonValueKind.Object)
            field.SetValue(null, JsonSerializer.Deserialize(value.GetRawText(), field.FieldType, TableJson.Options));
        else if (field.FieldType == typeof(int))
            field.SetValue(null, Convert.ToInt32(Scalar(value), CultureInfo.InvariantCulture));
        else if (field.FieldType == typeof(float))
            field.SetValue(null, Convert.ToSingle(Scalar(value), CultureInfo.InvariantCulture));
        else if (Direct(value) is { } direct && field.FieldType.IsInstanceOfType(direct))
            field.SetValue(null, direct);
        else
            Log.Error($"error: info:{field.Name} value: {value.GetRawText()}");
    }

    // Whole numbers are converted through double so that 3.0 in the file is still the integer 3.
    static object Scalar(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.GetDouble(),
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        // A null converts to zero, as a conversion of nothing gives.
        JsonValueKind.Null => 0d,
        _ => throw new FormatException($"{value.ValueKind} is not a number"),
    };

    static object? Direct(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => value.GetDouble(),
        _ => null,
    };

    internal static void Reset()
    {
        foreach (var field in typeof(zr_const).GetFields(BindingFlags.Public | BindingFlags.Static))
            field.SetValue(null, field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);
    }
}
