using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Shows one of several options and opens a list to choose another.</summary>
public sealed class Dropdown : Control
{
    private readonly List<string> options = [];
    private int index;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the player or by code.</summary>
    public event Action<int>? Changed;

    /// <summary>The position of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetQuietly(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    /// <summary>The inactive object that opens. It holds a scroll view, whose content gets the rows.</summary>
    public SceneObject List { get; set; } = null!;

    /// <summary>An inactive button with a caption, copied for each option.</summary>
    public SceneObject RowTemplate { get; set; } = null!;

    /// <summary>Replaces the options and keeps the value among them, without raising <see cref="Changed"/>.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        List<string> replacement = [.. texts];
        options.Clear();
        options.AddRange(replacement);
        SetQuietly(index);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int value)
    {
        index = Math.Max(0, Math.Min(value, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[index] : "";
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        List.OrNull()?.Active = false;
    }

    protected override void OnSubmit()
    {
        PlayClick();
        if (options.Count == 0)
            return;
        var view = List.GetInTree<ScrollView>()!;
        foreach (var old in view.Content.Owner.Children.ToArray())
            old.DestroyNow();
        var rows = options.Select((_, row) => AddRow(view.Content.Owner, row)).ToList();
        List.Require<FocusScope>().First = rows[index];
        List.Active = true;

        Interface.LayOut();
        view.Position = (view.Range + view.ViewLength) * (index + 0.5f) / options.Count - view.ViewLength / 2;
    }

    private Button AddRow(SceneObject parent, int row)
    {
        var button = RowTemplate.Copy(parent).Require<Button>();
        button.Owner.Name = button.Caption.Text = options[row];
        button.Owner.Active = true;
        button.Chosen = row == index;
        button.Clicked += () =>
        {
            List.Active = false;
            Value = row;
        };
        return button;
    }
}
