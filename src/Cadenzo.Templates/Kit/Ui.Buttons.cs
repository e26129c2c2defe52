using System.Numerics;
using Cadenzo.Engine;

namespace Cadenzo.Templates;

public static partial class Ui
{
    /// <summary>The screen's one obvious action: a big gradient button, an icon before its word.</summary>
    public static KitButton MainButton(string text, string? icon = null, float width = 640, ButtonStyle style = ButtonStyle.Main) =>
        MakeButton("MainButton", text, icon, new Vector2(width, 156), style, TextSize.Body);

    /// <summary>A secondary action that does not compete with the main one.</summary>
    public static KitButton QuietButton(string text, float width = 520, string? icon = null) =>
        MakeButton("QuietButton", text, icon, new Vector2(width, 124), ButtonStyle.Quiet, TextSize.Body);

    /// <summary>A round button showing only an icon: close, settings, sound.</summary>
    public static KitButton IconButton(string icon, ButtonStyle style = ButtonStyle.Quiet, float size = 128) =>
        MakeButton("IconButton_" + icon, "", icon, new Vector2(size, size), style, TextSize.Body);

    static KitButton MakeButton(string name, string text, string? icon, Vector2 size, ButtonStyle style, TextSize textSize)
    {
        var lipHeight = MathF.Round(size.Y * 0.11f);
        var root = SceneObject.CreateUI(name);
        root.Rect!.SizeDelta = size;
        var lip = root.AddBehaviour<Image>();
        lip.Sprite = KitArt.Lip(style);
        lip.Type = ImageType.Sliced;

        var face = SceneObject.CreateUI("Face", root.Transform);
        face.Rect!.AnchorMin = new Vector2(0, 1);
        face.Rect.AnchorMax = Vector2.One;
        face.Rect.Pivot = new Vector2(0.5f, 1);
        face.Rect.SizeDelta = new Vector2(0, size.Y - lipHeight);
        var faceImage = face.AddBehaviour<Image>();
        faceImage.Sprite = KitArt.Face(style);
        faceImage.Type = ImageType.Sliced;
        faceImage.RaycastTarget = false;

        var iconSize = MathF.Min(size.Y * 0.5f, 84);
        if (text.Length == 0 && icon is not null)
            Icon(icon, size.Y * 0.5f).Transform.SetParent(face.Transform, keepWorld: false);
        else
        {
            var label = Label(text, textSize, size.X - 80 - (icon is null ? 0 : iconSize + 16), Palette.Ink);
            var t = label.TextOf();
            t.Weight = FontWeight.Bold;
            t.OutlineColor = Palette.Shade;
            t.OutlineWidth = 3;
            label.Name = "Label";
            if (icon is null) label.Rect!.Fill(left: 40, right: 40, top: 8, bottom: 8);
            else
            {
                var iconObject = Icon(icon, iconSize);
                iconObject.Transform.SetParent(face.Transform, keepWorld: false);
                t.Alignment = TextAlign.Left;
                var pair = label.AddBehaviour<IconBesideWord>();
                (pair.Icon, pair.ButtonWidth, pair.IconSize) = (iconObject.Rect, size.X, iconSize);
                pair.Place();
            }
            label.Transform.SetParent(face.Transform, keepWorld: false);
        }

        var button = root.AddBehaviour<KitButton>();
        button.Face = face.Rect;
        button.LipHeight = lipHeight;
        button.Target = faceImage;
        return button;
    }
}

/// <summary>
/// The kit's button: while held, the face sinks onto its lip and darkens a little, so a press
/// reads like pushing a real key.
/// </summary>
public sealed class KitButton : Button
{
    public RectTransform? Face { get; set; }
    public float LipHeight { get; set; }

    /// <summary>The word on the button, if it has one.</summary>
    public Text? Label => Face?.Object.Transform.Find("Label")?.Object.Get<Text>();

    public KitButton()
    {
        PressedColor = new Color(0.86f, 0.84f, 0.9f);
        PressedScale = 0.97f;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Face is not null) Face.AnchoredPosition = new Vector2(0, -LipHeight * PressAmount);
    }
}

/// <summary>
/// Keeps a button's icon and word together in the middle, however long the word is in the
/// language shown: the word may be given again after the button is built, when the language is known.
/// </summary>
sealed class IconBesideWord : Behaviour
{
    const float Gap = 16;
    public RectTransform? Icon;
    public float ButtonWidth, IconSize;
    string? _placedFor;

    protected override void OnLateUpdate()
    {
        if (Object.Get<Text>() is { } t && t.Value != _placedFor) Place();
    }

    public void Place()
    {
        if (Object.Get<Text>() is not { } t || Icon is null || Object.Rect is not { } rect) return;
        _placedFor = t.Value;
        // Measured unshrunk, against the room the word has at most beside its icon.
        var room = ButtonWidth - 80 - IconSize - Gap;
        var start = (ButtonWidth - (IconSize + Gap + MathF.Min(t.PreferredSize.X, room))) / 2;
        Icon.Object.At(new Vector2(0, 0.5f), new Vector2(start, 2));
        rect.Fill(left: start + IconSize + Gap, right: 40, top: 8, bottom: 8);
    }
}
