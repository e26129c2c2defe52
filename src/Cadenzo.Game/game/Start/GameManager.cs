using Cadenzo.Engine;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

/// <summary>
/// The boot scene's game manager. So far it holds what the start-up decides about the day and
/// the systems read: whether this start is the first of the calendar day.
/// </summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>This start is the first start of the current calendar day; the day-scoped flags are cleared on it.</summary>
    public static bool isDayFirst { get; set; }
}
