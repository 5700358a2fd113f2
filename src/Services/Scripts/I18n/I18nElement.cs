namespace PocketArcade.Services;

/// <summary>Translates the label on its node. The text that the label was built with is the key.</summary>
public sealed class I18nElement : BaseManager
{
    Label? label;
    string _key = "";

    public void UpdateText() => label?.Text = qzManager.i18nManager.GetString(_key, Node);

    protected override void OnCreate()
    {
        label = Node.Find<Label>();
        if (label is null)
        {
            Log.Error("Text component not found for translation");
            return;
        }
        _key = label.Text;
        UpdateText();
        qzManager.i18nManager.AddElement(this);
    }

    protected override void OnDestroyNotQuitting() => qzManager.i18nManager.DelElement(this);
}
