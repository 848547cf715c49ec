using System.Numerics;
using Talvoren.Engine.UI;

namespace Game.UI;

public sealed partial class ScenarioMapsPopup
{
    /// <summary>
    /// Follows a press on the maps: where it went down and where the pointer is now, in canvas units, and once it
    /// has gone far enough, the one axis it moves along. Every frame it reports how far the pointer has come along
    /// that axis; before an axis is chosen, and between presses, that is nothing.
    /// </summary>
    public sealed class DragDetector : Component, IUpdatable, IUIPointerDownHandler, IUIPointerUpHandler,
        IUIBeginDragHandler, IUIDragHandler
    {
        public float dragThreshold = 5f;

        public Action<Vector2> OnUpdate = static _ => { };

        public Vector2? pointerOrigin;
        public Vector2? pointerCurrent;
        public Vector2? dragDirection;

        public bool isActive => pointerOrigin.HasValue;

        public bool isDragging => dragDirection.HasValue;

        public Vector2 pointerDelta =>
            pointerOrigin is { } origin && pointerCurrent is { } current ? current - origin : Vector2.Zero;

        public void OnPointerDown(UIPointerEvent e)
        {
            pointerOrigin = ToCanvas(e.position);
            pointerCurrent = pointerOrigin;
            dragDirection = null;
        }

        public void OnPointerUp(UIPointerEvent e) => Abort();

        public void OnBeginDrag(UIPointerEvent e) => Follow(e);

        public void OnDrag(UIPointerEvent e) => Follow(e);

        /// <summary>Forgets the press: nothing follows the pointer until it goes down again.</summary>
        public void Abort()
        {
            pointerOrigin = null;
            pointerCurrent = null;
            dragDirection = null;
        }

        public void Update()
        {
            if (isActive && !isDragging)
            {
                var delta = pointerDelta;
                if (delta.Length() >= dragThreshold)
                {
                    // Ties go to the vertical axis.
                    var axis = MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? new Vector2(delta.X, 0f) : new Vector2(0f, delta.Y);
                    dragDirection = Vector2.Normalize(axis);
                }
            }
            var offset = pointerDelta;
            if (dragDirection is { } d)
                offset = d.X != 0f ? new Vector2(offset.X, 0f) : new Vector2(0f, offset.Y);
            OnUpdate(offset);
        }

        private void Follow(UIPointerEvent e)
        {
            if (pointerOrigin.HasValue)
                pointerCurrent = ToCanvas(e.position);
            else
                pointerCurrent = null;
        }

        private Vector2 ToCanvas(Vector2 screen) => screen / (Canvas.Of(Owner)?.scaleFactor ?? 1f);
    }
}
