namespace Cadenzo.Engine;

/// <summary>
/// A button that opens a list of choices. The list is built from a row template whose copies
/// carry a <see cref="Button"/> and a <see cref="Text"/>, under a list object that stays hidden while closed.
/// </summary>
public sealed class Dropdown : Behaviour, IClickHandler
{
    readonly List<SceneObject> _rows = [];
    int _value;
    SceneObject? _list;

    public List<string> Options { get; } = [];
    public Text? Label { get; set; }
    /// <summary>Hidden as soon as it is set: a dropdown starts closed.</summary>
    public SceneObject? List
    {
        get => _list;
        set
        {
            _list = value;
            value?.SetActive(false);
        }
    }
    /// <summary>The row copied for each option, under <see cref="RowParent"/>.</summary>
    public SceneObject? RowTemplate { get; set; }
    public Transform? RowParent { get; set; }
    public bool Interactable { get; set; } = true;
    public bool IsOpen => List is { ActiveSelf: true };

    public event Action<int>? OnValueChanged;

    public int Value
    {
        get => _value;
        set
        {
            var v = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            if (v == _value) { Show(); return; }
            _value = v;
            Show();
            OnValueChanged?.Invoke(v);
        }
    }

    public void SetWithoutNotify(int value)
    {
        _value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        Show();
    }

    protected internal override void OnWake() => Show();

    void IClickHandler.OnClick(PointerEvent e)
    {
        if (!Interactable || !CanvasGroup.AllowsInteraction(Object)) return;
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (List is null || RowTemplate is null) return;
        foreach (var r in _rows) SceneObject.Destroy(r);
        _rows.Clear();
        for (var i = 0; i < Options.Count; i++)
        {
            var row = SceneObject.Copy(RowTemplate, RowParent ?? List.Transform);
            row.SetActive(true);
            // The list is still hidden while its rows are made, so the search must look into hidden objects.
            if (row.GetInChildren<Text>(includeInactive: true) is { } t) t.Value = Options[i];
            var index = i;
            if (row.Get<Button>() is { } b) b.OnClick += () => { Value = index; Close(); };
            _rows.Add(row);
        }
        List.SetActive(true);
    }

    public void Close() => List?.SetActive(false);

    void Show()
    {
        if (Label is not null) Label.Value = _value < Options.Count ? Options[_value] : "";
    }
}
