/*
 * Turns the scene tree into a sorted list of display items, which Draw walks from back to front
 * and HitTest from front to back. Both rebuild the list from the stage first, so neither relies on
 * an earlier call of the other. The recursive Collect hands an Inherited state down the tree,
 * Apply folds an object's own components into it, and Add stores the item together with its sort
 * key.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Platform.Logging;
using SkiaSharp;

namespace Quadrivon.Engine.Drawing;

/// <summary>
/// The scene flattened from back to front. Drawing and pointing both go through it, so what the player sees on
/// top is what the player presses.
/// </summary>
internal sealed class DisplayList(Stage stage)
{
    private readonly List<DisplayItem> _items = [];

    // The sort order in the upper half and the index into the items in the lower, so that ties keep tree order.
    private readonly List<long> _order = [];

    public void Draw(SKCanvas canvas, Painter painter)
    {
        Collect();
        var screen = new Rect(Vector2.Zero, stage.Camera.ScreenSize);
        painter.Begin(canvas, screen.Size);
        var outside = canvas.Save();
        painter.Clip(screen);
        canvas.Clear(stage.Background.ToSkia());
        var unmasked = canvas.SaveCount;
        Rect? clip = null;
        foreach (var key in _order)
        {
            // The cast keeps the lower half of the key, which is the index. The reference points
            // into the list's own storage, so nothing may be added to _items while the loop runs.
            ref readonly var item = ref CollectionsMarshal.AsSpan(_items)[(int)key];
            if (item.Graphic is null || item.Alpha <= 0)
            {
                continue;
            }

            // A canvas clip can only get narrower, so a different mask needs a return to the state
            // before any mask. Neighbours in the order with equal clips share one.
            if (item.Clip != clip)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                clip = item.Clip;
                painter.Clip(clip ?? screen);
            }

            Paint(painter, item);
        }

        canvas.RestoreToCount(outside);
    }

    /// <summary>The front-most object that catches the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        Collect();
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            var item = _items[(int)_order[i]];
            if (item.CatchesPointer && item.Covers(screenPoint))
            {
                return item.Node;
            }
        }

        return null;
    }

    private static void Paint(Painter painter, in DisplayItem item)
    {
        // A graphic that throws is logged, and those after it are still drawn.
        try
        {
            painter.Paint(item);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void Collect()
    {
        _items.Clear();
        _order.Clear();
        var top = new Inherited { ToScreen = stage.Camera.WorldToScreenMatrix, Alpha = 1, TakesPointer = true };
        Collect(stage.Root, top);
        _order.Sort();
    }

    /// <summary>
    /// The state is a copy, so what a node changes in it reaches its children but not its siblings.
    /// </summary>
    private void Collect(SceneObject node, Inherited state)
    {
        // The matrix needs the parent's rectangle, so it is made before the next line puts the
        // node's own in its place. Apply follows because a mask uses both.
        state.ToScreen = node.LocalMatrix(state.Rect) * state.ToScreen;
        state.Rect = node.RectWithin(state.Rect);
        if (!state.Apply(node))
        {
            return;
        }

        var listens = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            listens |= component is IPointerListener && component.IsRunning;
            if (component is Graphic { IsRunning: true } graphic)
            {
                Add(node, graphic, state, graphic.BlocksPointer);
            }
        }

        // Added after the object's own graphics and before its children, so at equal sort order a
        // child that catches the pointer wins.
        if (listens)
        {
            Add(node, null, state, catchesPointer: true);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Collect(node.Children[i], state);
            }
        }
    }

    private void Add(SceneObject node, Graphic? graphic, in Inherited state, bool catchesPointer)
    {
        // Sort order 2 and index 5 give 0x2_0000_0005. A negative order makes a negative key,
        // which sorts further back than zero.
        _order.Add(((long)state.SortOrder << 32) | (uint)_items.Count);
        _items.Add(new DisplayItem(
            node, graphic, state.Rect, state.ToScreen, state.Alpha, state.Clip, catchesPointer && state.TakesPointer));
    }

    /// <summary>What an object takes over from those above it.</summary>
    private struct Inherited
    {
        public Rect Rect;
        public Matrix3x2 ToScreen;
        public float Alpha;
        public Rect? Clip;
        public int SortOrder;
        public bool TakesPointer;

        /// <returns>False when the object hides its whole branch.</returns>
        public bool Apply(SceneObject node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                switch (node.Components[i])
                {
                    case Canvas { Enabled: false }:
                        return false;
                    case Canvas { OverrideSorting: true } canvas:
                        SortOrder = canvas.SortOrder;
                        break;
                    case CanvasGroup { Enabled: true } group:
                        Alpha *= group.Alpha;
                        TakesPointer &= group.TakesPointer;
                        break;
                    case Raycaster raycaster:
                        // Once false it stays false down the branch; an enabled raycaster or group
                        // below cannot turn it on again.
                        TakesPointer &= raycaster.Enabled;
                        break;
                    case RectMask { Enabled: true }:
                        // A rotated mask clips to the upright box around it, and nested masks
                        // leave only what they share.
                        var bounds = Rect.Transform(ToScreen);
                        Clip = Clip?.Intersect(bounds) ?? bounds;
                        break;
                }
            }

            return true;
        }
    }
}
