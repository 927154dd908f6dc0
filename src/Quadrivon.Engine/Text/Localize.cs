using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Text;

/// <summary>Gives the label on its object the text of a term, when it wakes and whenever the term is set.</summary>
public sealed class Localize : Component
{
    private Label? _label;

    /// <summary>Empty leaves the label's text alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = "";

    public override void Validate()
    {
        if (Node.GetComponent<Label>() is null)
        {
            throw new FormatException("Localize needs a Label on the same node");
        }
    }

    protected override void OnAwake()
    {
        _label = Node.RequireComponent<Label>();
        Apply();
    }

    private void Apply()
    {
        if (_label is not null && Term.Length > 0)
        {
            _label.Text = Stage.Typesetting.Translate(Term);
        }
    }
}
