using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

/// <summary>
/// A collapsing panel beside a spacer that shrinks as the panel grows, so that the card keeps its height until the
/// panel outgrows the spacer; short contents are padded up to a minimum height by a spacer inside them.
/// </summary>
public sealed class PaddedCollapsingLayout : CollapsingPanelLayout
{
    private const float SETTLE_SECONDS = 0.1f;

    /// <summary>Below this, the contents are taken as not laid out yet and left unpadded.</summary>
    private const float MEASURED_HEIGHT = 10f;

    public UIRect? padding;
    public UILayoutElement? InternalPadding;
    public float MinimumCardHeight;

    private Vector2 _paddingOriginalSize;

    /// <summary>
    /// Once open, holds the panel at full height briefly while the layout settles around it; it counts as fully open,
    /// and says so, when the settling ends. Closing before then cancels the settling, and nobody is told.
    /// </summary>
    protected override void OnOpened() => Tweens.Float(Owner, 1f, 1f, SETTLE_SECONDS, _ =>
    {
        SetPanelHeight(1f);
        UpdateChevronAndParent();
    }).Then(() => base.OnOpened());

    public override void SetChevronAndParent(bool initializing)
    {
        base.SetChevronAndParent(initializing);
        if (initializing && padding != null)
            _paddingOriginalSize = padding.size;
    }

    public override void SetPanelHeight(float p)
    {
        base.SetPanelHeight(p);
        UpdatePaddingSize();
        UpdateInternalPadding();
    }

    private void UpdatePaddingSize()
    {
        if (padding == null)
            return;
        var panelHeight = (_rt ?? Owner.GetComponent<UIRect>())?.sizeDelta.Y ?? 0f;
        var height = Math.Clamp(_paddingOriginalSize.Y - panelHeight, 0f, _paddingOriginalSize.Y);
        padding.SetSize(new Vector2(_paddingOriginalSize.X, height));
    }

    private void UpdateInternalPadding()
    {
        if (InternalPadding == null)
            return;
        var expanded = GetPanelExpandedHeight();
        if (expanded >= MEASURED_HEIGHT && expanded < MinimumCardHeight)
            InternalPadding.minHeight = MinimumCardHeight - expanded;
    }
}
