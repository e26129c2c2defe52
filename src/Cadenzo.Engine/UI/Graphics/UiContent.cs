namespace Cadenzo.Engine;

/// <summary>Where the interface finds its fonts and art: the content folder beside the program.</summary>
public static class UiContent
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");
}
