using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class CollectorPointTests
{
    [Fact]
    public void The_build_keys_collector_points_by_board_place_and_loading_them_alone_by_file_place()
    {
        // File places (r 2, c 0) and (r 2, c 2) are board places (row 0, col 8) and (row 2, col 8).
        using var level = TestLevel.Draw("rgb/gbr/brg", drawing => drawing.Goal(Orange, 99).Collectors((0, 2), (2, 2)));
        Assert.Equal([8, 208], TestPoint.pointDatas.Keys);
        Assert.True(Board.CheckBoardIsCollecionPoint(level[2, 2]));

        TestPoint.LoadPointDatas(new LevelSaveData { pointData = [new PointData(2, 0), new PointData(2, 2)] });
        Assert.Equal([200, 202], TestPoint.pointDatas.Keys);
    }
}
