using CsCheck;
using Talvoren.Baker.Atlases;

namespace Talvoren.Baker.Tests;

public class AtlasPackerTests
{
    [Fact]
    public void Cells_stay_inside_power_of_two_pages_and_never_overlap()
    {
        var cell = Gen.Select(Gen.Int[1, 300], Gen.Int[1, 300], (w, h) => (w * 8, h * 8));
        cell.List[1, 40].Sample(cells =>
        {
            var (rects, pages) = AtlasPacker.Pack(cells);
            for (var i = 0; i < rects.Length; i++)
            {
                var r = rects[i];
                Assert.Equal(cells[i], (r.Width, r.Height));
                var (pw, ph) = pages[r.Page];
                Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= pw && r.Y + r.Height <= ph, $"cell {i} leaves its page");
                for (var j = 0; j < i; j++)
                    Assert.False(r.Overlaps(rects[j]), $"cells {j} and {i} overlap");
            }
            Assert.All(pages, p => Assert.True(IsPowerOfTwo(p.Width) && IsPowerOfTwo(p.Height) &&
                p.Width <= AtlasPacker.MaxPageSize && p.Height <= AtlasPacker.MaxPageSize));
        }, iter: 300);
    }

    public static TheoryData<(int, int)[], (int, int)[]> PageCases => new()
    {
        // One small cell gets the smallest page that holds it.
        { [(100, 100)], [(128, 128)] },
        // Four cells that tile a page exactly share it.
        { [(64, 64), (64, 64), (64, 64), (64, 64)], [(128, 128)] },
        { [(200, 40)], [(256, 64)] },
        // What cannot share one page of the largest size spills onto more, and the last page is only as big as its rest.
        { [(3000, 3000), (3000, 3000), (100, 100)], [(4096, 4096), (4096, 4096)] },
        { [(4096, 4096), (4096, 4096), (300, 20)], [(4096, 4096), (4096, 4096), (512, 64)] },
    };

    [Theory, MemberData(nameof(PageCases))]
    public void Pages_are_as_few_and_as_small_as_the_cells_allow((int, int)[] cells, (int, int)[] expectedPages)
    {
        var (_, pages) = AtlasPacker.Pack(cells);
        Assert.Equal(expectedPages, pages);
    }

    private static bool IsPowerOfTwo(int n) => n > 0 && (n & (n - 1)) == 0;
}
