namespace Game.UI;

/// <summary>A flyout that shows one line of text, fading out over its life.</summary>
public class TextFlyout : BaseFlyout
{
    public const string TEXT_PATH = "Text";

    private Tween? _fade;

    public override void InitializeObject(SceneObject? container)
    {
        go = UIUtil.MakeUIAsset(type, container);
        go?.SetActive(false);
    }

    public override void ReleaseObject()
    {
        _fade?.Cancel();
        _fade = null;
        if (go != null)
            SceneObject.Destroy(go);
        go = null;
    }

    /// <summary>Hidden and back to full opacity, ready for its next use.</summary>
    public override void Reset()
    {
        _fade?.Cancel();
        _fade = null;
        if (go == null)
            return;
        go.SetActive(false);
        if (go.GetComponent<UIGroup>() is { } group)
            group.alpha = 1;
    }

    public void Set(string text) => Set(text, Color.Black);

    /// <summary>Shows the text in the colour and fades it out over the flyout's duration in real time.</summary>
    public void Set(string text, Color color)
    {
        if (go == null)
            return;
        go.SetActive(true);
        var label = UIUtil.GetLabel(go, TEXT_PATH);
        label.color = color;
        label.text = text;
        if (go.GetComponent<UIGroup>() is not { } group)
            return;
        group.alpha = 1;
        _fade?.Cancel();
        _fade = duration > 0 ? Tweens.Float(go, 1, 0, duration, a => group.alpha = a) : null;
    }
}
