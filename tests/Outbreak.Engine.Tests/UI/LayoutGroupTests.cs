/*
 * Checks where the vertical, horizontal and grid groups put their children, and how the size
 * fitter sets a panel's height. The constructor makes the panel, a test adds a group and children
 * to it, and Canvas.ForceUpdateCanvases runs the layout before positions are read. Screen turns a
 * child's rectangle into a rounded tuple, so that small float errors do not break the exact
 * comparison.
 */
using System.Numerics;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.UI;

public class LayoutGroupTests : UiFixture
{
    private readonly RectTransform panel;

    /// <summary>A 400×300 panel whose top-left corner is at screen (100, 100).</summary>
    public LayoutGroupTests() => panel = Box(MakeCanvas(), "panel", 100, 320, 400, 300);

    private List<RectTransform> Children(int count, float w = 50, float h = 40) =>
        Enumerable.Range(0, count).Select(i => Box(panel, $"c{i}", 0, 0, w, h)).ToList();

    private static (float x, float y, float w, float h) Screen(RectTransform rt)
    {
        var r = rt.screenRect;
        return (MathF.Round(r.x, 3), MathF.Round(r.y, 3), MathF.Round(r.width, 3), MathF.Round(r.height, 3));
    }

    [Fact]
    public void A_vertical_group_stacks_children_down_from_the_top_inside_its_padding()
    {
        var g = panel.gameObject.AddComponent<VerticalLayoutGroup>();
        g.padding = new RectOffset(10, 10, 20, 0);
        g.spacing = 5;
        var kids = Children(3);
        kids[1].sizeDelta = new Vector2(80, 60);
        var skipped = Box(panel, "hidden", 0, 0, 50, 40);
        skipped.gameObject.SetActive(false);
        var free = Box(panel, "badge", 7, 7, 10, 10);
        free.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        Canvas.ForceUpdateCanvases();

        // Children start at the panel's corner plus padding, (110, 120), and each next top adds
        // the last height and the spacing: 120 + 40 + 5 = 165, then 165 + 60 + 5 = 230. The
        // inactive child and the one that ignores layout take no room.
        Assert.Equal((110f, 120f, 50f, 40f), Screen(kids[0]));
        Assert.Equal((110f, 165f, 80f, 60f), Screen(kids[1]));
        Assert.Equal((110f, 230f, 50f, 40f), Screen(kids[2]));
        Assert.Equal(new Vector2(7, 7), free.anchoredPosition);
        // The width is the widest child plus both side paddings, 80 + 10 + 10.
        Assert.Equal(new Vector2(100f, 20 + 40 + 5 + 60 + 5 + 40), g.PreferredSize());
    }

    [Fact]
    public void A_horizontal_group_aligns_its_row_and_can_size_children_to_fill_it()
    {
        var g = panel.gameObject.AddComponent<HorizontalLayoutGroup>();
        g.spacing = 10;
        g.childAlignment = TextAnchor.MiddleCenter;
        var kids = Children(2);
        Canvas.ForceUpdateCanvases();
        // 110 wide row centred in 400, 40 high centred in 300.
        Assert.Equal((245f, 230f, 50f, 40f), Screen(kids[0]));
        Assert.Equal((305f, 230f, 50f, 40f), Screen(kids[1]));

        g.childControlWidth = g.childForceExpandWidth = true;
        g.childControlHeight = g.childForceExpandHeight = true;
        // The second child asks for 150 while the first stays at 50. Each gets half of the 190
        // left, so they become 145 and 245 wide, and the second starts at 100 + 145 + 10 = 255.
        kids[1].gameObject.AddComponent<LayoutElement>().preferredWidth = 150;
        Canvas.ForceUpdateCanvases();
        // Room left (400 - 10 - 50 - 150 = 190) is shared; both fill the height.
        Assert.Equal((100f, 100f, 145f, 300f), Screen(kids[0]));
        Assert.Equal((255f, 100f, 245f, 300f), Screen(kids[1]));
    }

    /// <summary>
    /// Cells step by 90 across and 50 down. With three columns, child 4 is in the second row and
    /// column, at (190, 150). From UpperRight, child 3 starts the second row in the rightmost
    /// column, 100 + 2 × 90 = 280. From LowerLeft, child 0 is in the lowest of three rows, 100 + 2
    /// × 50 = 200, as the rows still hang from the panel's top.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperLeft, 4, 190f, 150f)]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.UpperRight, 3, 280f, 150f)]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, GridLayoutGroup.Corner.LowerLeft, 0, 100f, 200f)]
    // 400 wide holds four 80-wide columns with 10 between
    [InlineData(GridLayoutGroup.Constraint.Flexible, 0, GridLayoutGroup.Corner.UpperLeft, 4, 100f, 150f)]
    // two rows of seven cells: four columns, filled row by row
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 2, GridLayoutGroup.Corner.UpperLeft, 3, 370f, 100f)]
    public void A_grid_fills_rows_of_cells_from_its_start_corner(
        GridLayoutGroup.Constraint constraint, int count, GridLayoutGroup.Corner corner, int probe, float x, float y)
    {
        var g = panel.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(80, 40);
        g.spacing = new Vector2(10, 10);
        g.constraint = constraint;
        g.constraintCount = count;
        g.startCorner = corner;
        // The children are 1×1, so an 80×40 result can only come from cellSize.
        var kids = Children(7, 1, 1);
        Canvas.ForceUpdateCanvases();
        Assert.Equal((x, y, 80f, 40f), Screen(kids[probe]));
    }

    [Fact]
    public void A_size_fitter_grows_a_list_to_hold_its_slots()
    {
        var g = panel.gameObject.AddComponent<GridLayoutGroup>();
        g.cellSize = new Vector2(90, 90);
        g.spacing = new Vector2(10, 10);
        g.padding = new RectOffset(5, 5, 5, 5);
        var fitter = panel.gameObject.AddComponent<ContentSizeFitter>();
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // Four columns need 4 × 90 + 3 × 10 = 390, an exact fit because no spacing follows the
        // last one.
        Children(9);
        Canvas.ForceUpdateCanvases();
        // 390 of room holds 4 columns of 90 + 10; 9 slots make 3 rows.
        Assert.Equal(5 + 3 * 90 + 2 * 10 + 5, panel.rect.height, 3);
        Assert.Equal(400f, panel.rect.width, 3);
    }
}
