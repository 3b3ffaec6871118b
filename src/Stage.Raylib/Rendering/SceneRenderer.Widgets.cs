/*
 * Draws the parts of sliders, scrollbars, scroll views and dropdowns that are more than one
 * graphic, and the list of an open dropdown. DrawWidget works in the widget's own rotated
 * geometry, while DrawOpenList places its list from the screen rectangle and sets its own clip.
 * Both paint sprites through DrawPart, which falls back to a plain rectangle, and share the
 * renderer's clip, resources and text block.
 */
using System.Numerics;
using Stage.Frames;
using Stage.Raylib.Resources;
using Stage.UI;

namespace Stage.Raylib.Rendering;

internal sealed partial class SceneRenderer
{
    // Room between a list item's edges and its text.
    private const float ItemInset = 8f;

    private void DrawWidget(Component widget, Rect screen)
    {
        var geometry = WidgetGeometry.Of(widget.transform, screen);
        // Lives until the method returns, so every part below turns about the same pivot and the
        // matrix is popped on the way out.
        using var rotation = new RotationScope(geometry);
        var rect = geometry.Rect;
        switch (widget)
        {
            case Slider slider:
                DrawPart(slider.trackSprite, rect, slider.trackColor);
                DrawPart(slider.fillSprite, slider.GetFillRect(rect), slider.fillColor);
                // The state tint multiplies the handle alone; track and fill keep their own
                // colours.
                DrawPart(slider.handleSprite, slider.GetHandleRect(rect), slider.handleColor * slider.GetTintColor());
                break;
            case Scrollbar bar:
                DrawPart(bar.trackSprite, rect, bar.trackColor);
                DrawPart(bar.handleSprite, bar.GetHandleRect(rect), bar.handleColor * bar.GetTintColor());
                break;
            case ScrollView view:
                DrawPart(view.backgroundSprite, rect, view.backgroundColor);
                break;
            case Dropdown dropdown:
                DrawArrow(dropdown, Dropdown.GetArrowRect(rect));
                break;
        }
    }

    private void DrawArrow(Dropdown dropdown, Rect rect)
    {
        if (IsDrawable(dropdown.arrowSprite))
        {
            DrawPart(dropdown.arrowSprite, rect, dropdown.arrowColor);
            return;
        }
        var tint = ColorConversion.ToNative(dropdown.arrowColor);
        var (top, bottom) = (rect.y + rect.height * 0.25f, rect.y + rect.height * 0.75f);
        // The corners run counter-clockwise on screen (left, bottom, right), as raylib needs to
        // show the triangle.
        Native.DrawTriangle(new Vector2(rect.x, top), new Vector2(rect.x + rect.width / 2f, bottom), new Vector2(rect.xMax, top), tint);
    }

    private void DrawOpenList(Dropdown dropdown, Rect screen)
    {
        var list = dropdown.GetListRect(dropdown.transform.GetScreenRect(screen), screen);
        // Set before anything is drawn, so rows partly scrolled out are cut at the list's edge. It
        // stays in force after the return, until the next Apply or Reset.
        clip.Apply(list);
        DrawPart(dropdown.listSprite, list, dropdown.listColor);
        // A template that is no longer alive becomes null, so the fallbacks below supply font
        // size, colour and alignment.
        var template = EngineObject.IsAlive(dropdown.itemText) ? dropdown.itemText : null;
        var face = resources.GetFont(template?.font, ScreenSpace.RasterSize(template?.fontSize ?? Dropdown.defaultItemFontSize, GlyphScale));
        var size = template?.fontSize ?? Dropdown.defaultItemFontSize;
        var tint = ColorConversion.ToNative(template?.color ?? Dropdown.defaultItemColor);
        // Skips rows scrolled past the top: a scroll of 70 with rows 24 high gives 2, the row
        // still partly in view. The lower bound keeps a negative scroll from giving a negative
        // index.
        var first = Math.Max(0, (int)MathF.Floor(dropdown.listScroll / dropdown.itemHeight));
        for (var i = first; i < dropdown.options.Count; i++)
        {
            var item = dropdown.GetItemRect(i, list);
            if (item.y >= list.yMax)
                break;
            if (i == dropdown.highlightedIndex)
                Painter.FillRect(item, ColorConversion.ToNative(dropdown.itemHighlightColor));
            var area = new Rect(item.x + ItemInset, item.y, Math.Max(0f, item.width - 2f * ItemInset), item.height);
            block.Prepare(dropdown.options[i], face, size, area, template?.alignment ?? TextAnchor.MiddleLeft, wrap: false);
            block.DrawGlyphs(Vector2.Zero, tint);
        }
    }

    // A part without a drawable sprite is a plain rectangle in its colour.
    private void DrawPart(Sprite? sprite, Rect rect, Color color)
    {
        var tint = ColorConversion.ToNative(color);
        if (!IsDrawable(sprite))
        {
            Painter.FillRect(rect, tint);
            return;
        }
        var texture = resources.GetTexture(sprite.texture!);
        // Any non-zero border selects nine slices, which keep the corners unstretched.
        if (sprite.border != Vector4.Zero)
            Painter.DrawSliced(texture, sprite.rect, sprite.border, rect, tint);
        else
            Painter.DrawTexture(texture, sprite.rect, rect, tint);
    }

    private static bool IsDrawable([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Sprite? sprite) =>
        EngineObject.IsAlive(sprite) && EngineObject.IsAlive(sprite.texture);
}
