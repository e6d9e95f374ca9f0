/*
 * Builds the strip of avatars that can be bought or picked. Build stacks a scroller, a view over
 * it and the AvatarScroller that drives the view, and the view makes its cells from the Cell
 * template. MenuScene hands the one result to both the profile screen and the menu, so the two
 * share its state.
 */
using Tumelin.Engine.Carousel;
using Tumelin.Game.Carousel.Avatar;
using static Tumelin.Game.Scenes.Theme;
using static Tumelin.Game.Scenes.Widgets;

namespace Tumelin.Game.Scenes;

internal static class AvatarChooser
{
    private const float CellPitch = 148;
    private const float CellHeight = 204;
    private const int CellsInWindow = 4;

    public static AvatarScroller Build()
    {
        var scroller = new Scroller { ItemPitch = CellPitch }.Height(CellHeight);
        var view = new AvatarScroller.ScrollView { scroller = scroller, WindowSpan = CellsInWindow, CellTemplate = new(Cell) }.On(scroller);
        return new AvatarScroller { scrollView = view }.On(view);
    }

    private static AvatarItem Cell()
    {
        // The tile is as wide as CellPitch, so neighbours at full scale touch without overlapping;
        // change the two together.
        var tile = Box(Raised, CardRadius).Sized(148, CellHeight);
        var cost = Line(Strong, Ink).FitWidth();
        var cell = new AvatarItem
        {
            animator = CellMotion(tile, CellPitch * CellsInWindow, sideScale: 0.88f, CellsInWindow),
            avatar = Picture(null),
            avatarCost = cost,
            chooseBtn = Pressable(
                Box(White, Radius, Lip).Containing(
                    Row(Step / 2, Line(Strong, Ink, "خرید").FitWidth(), cost, Picture(Art.Coin).Square(22)).FitWidth().Margin(bottom: Lip)),
                OnLight),
            buyedText = Line(Strong, Leaf, "آواتار تو"),
        };
        // Set only now because the handler belongs to the cell, which doesn't exist while its own
        // initialiser runs.
        cell.chooseBtn.OnClick = cell.OnChooseButton;
        return cell.On(tile.Containing(
            Column(1.5f * Step, cell.avatar.Square(116), new Node(cell.chooseBtn, cell.buyedText).Height(ControlHeight)).Inset(1.5f * Step)));
    }
}
