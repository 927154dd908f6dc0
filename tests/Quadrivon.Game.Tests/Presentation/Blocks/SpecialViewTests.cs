/*
 * Tests how the views of special pieces play their tasks and whether a view is whole again after
 * it has been removed. A test usually puts a piece on the board, calls DoAniTask, runs frames
 * until the result is finished and calls DoNext before the next task. ClipsUntil turns the
 * animator's clips into one string, so a whole sequence can be compared at once. Several tests add
 * a piece again after removing one, to find traces left on the view.
 */
using System.Numerics;
using Quadrivon.Board;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Text;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Blocks.Special;
using Quadrivon.Game.Presentation.Blocks.Tasks;
using Quadrivon.Game.Presentation.Blocks.Trek;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Tests.Presentation.Grids;

using static Quadrivon.Game.Tests.Presentation.Blocks.PieceIds;

namespace Quadrivon.Game.Tests.Presentation.Blocks;

public sealed class SpecialViewTests : BoardTest
{
    [Theory]
    [InlineData(2, 1, 0, "stone_hit2 stone_idle1")]
    [InlineData(3, 3, 0, "hit stone_idle")]
    [InlineData(2, 0, Gem, "stone_hit2 stone_hit1")]
    [InlineData(1_000_000, 0, 0, "hit stone_hit2 stone_hit1")]
    public void A_brick_plays_a_hit_for_each_point_it_loses(int hp, int hpTo, int collectId, string clips)
    {
        var stone = Block.Create(Stone);
        // Set before the view is created, so that the view starts from this value.
        stone.Hp = hp;
        var view = Put<BrickView>(stone);

        var result = view.DoAniTask(new HurtAniTask { HpTo = hpTo, IsDead = hpTo == 0, CollectId = collectId });

        Assert.Equal(clips, ClipsUntil(view, () => result.IsFinish));
        Assert.Equal((hpTo == 0, collectId != 0), (result.IsDead, result.IsNeedCollect));
    }

    [Fact]
    public void Every_kind_of_piece_finishes_every_kind_of_task()
    {
        var moss = Include<PlotAttachView>("Blocks/Moss");
        // The moss is included from its template and not added through the board, so it is
        // appended to the views by hand below.
        moss.Init(Block.Create(Stone));
        foreach (var row in ConfBlockEntity.Data.Values)
        {
            Board.Add(Block.Create(row.ID), withShadow: false);
        }

        Assert.Equal(ConfBlockEntity.Data.Count, Board.Blocks.Count);
        // Factories, because each view gets its own task object. The deadly hurt must stay last:
        // only the results of the last round are checked for IsDead.
        Func<AniTask>[] tasks =
        [
            () => new BornTask(),
            () => new SinkAniTask { IsSink = true },
            () => new SinkAniTask(),
            () => new MovementAniTask(),
            () => new PathMoveAniTask(),
            () => new LockAniTask { LockState = true },
            () => new HurtAniTask { HpTo = 1 },
            () => new LockAniTask(),
            () => new HurtAniTask { IsDead = true, CollectId = Gem, CollectCount = 1 },
        ];
        var views = Board.Blocks.Select(data => data.BlockView).Append(moss).ToList();
        List<AniResult> results = [];
        foreach (var task in tasks)
        {
            results = views.ConvertAll(view => view.DoAniTask(task()));
            // The task's type name is passed along so that a timeout tells which task got stuck.
            App.RunUntil(() => results.TrueForAll(result => result.IsFinish), withinSeconds: 2, task().GetType().Name);
            // Releases the finished task; without it the next one would wait in the queue.
            views.ForEach(view => view.DoNext());
        }

        Assert.All(results, result => Assert.True(result.IsDead));
    }

    [Fact]
    public void A_boss_gives_up_its_items_in_turn_and_is_removed_after_the_last()
    {
        var boardView = Show<BoardView>(
            "<Include template='Prefab/PlayPage/Board.prefab' name='Board'><BoardView Chess='.' /></Include>");
        var (boss, drop) = (Block.Create(Boss), new FillDetailsRet());
        boardView.AddBlockToChess(boss);
        drop.Main.SetDead(boss.Id);
        // The boss dies and owes three gems, which must all appear before its data leaves the
        // board.
        drop.Main.Collects[boss.Id] = new DropInfo(Gem, CollectCount: 3);
        HashSet<BlockCollect> items = [];

        boardView.PlayBlockHitAnim(drop, Vector2.Zero);
        App.RunUntil(() =>
        {
            boardView.Tick();
            // Items come and go over several frames, so the set gathers each one seen; a count at
            // the end would miss those already gone.
            items.UnionWith(boardView.Node.GetComponentsInChildren<BlockCollect>());
            return boardView.GetChessBlockData(boss.Id) is null;
        });

        Assert.Equal(3, items.Count);
        Assert.All(items, item => Assert.True(item.IsDestroyed));
    }

    [Theory]
    [InlineData(Stone)]
    [InlineData(Boss)]
    [InlineData(Gem)]
    public void Removing_a_piece_stops_its_flying_item(int cfgId)
    {
        var piece = Block.Create(cfgId);
        Board.Add(piece, withShadow: false);
        var view = Board.Get(piece.Id)!.BlockView;
        // The sprites before the hurt, against which the view is compared after the removal.
        var atRest = SpritesOf(view.Node);
        var result = view.DoAniTask(new HurtAniTask { IsDead = true, CollectId = Gem, CollectCount = 1 });
        App.RunUntil(() => view.Node.GetComponentsInChildren<BlockCollect>().Any());

        // Removed while the item is in flight, then a piece of the same kind is added. The old
        // task must not go on to finish, nor leave changed sprites on the view.
        Board.Remove(piece.Id);
        Board.Add(Block.Create(cfgId), withShadow: false);
        App.Run(1);

        Assert.False(result.IsDone);
        Assert.Equal(atRest, SpritesOf(view.Node));
    }

    [Fact]
    public void A_change_of_lock_shows()
    {
        var shell = Put<LockAttachTempView>(Block.Create(Shell));
        // The shell's text, the shell's first sprite, and whether the gopher shows any sprite at
        // all.
        var gopher = Put<OutBoardAttachTempView>(Block.Create(Gopher));
        (string, string, bool) Look() => (LabelOf(shell), SpritesOf(shell.Node)[0], SpritesOf(gopher.Node).Length > 0);
        (string, string, bool) After(bool isLocked)
        {
            foreach (var view in new BlockView[] { shell, gopher })
            {
                view.DoAniTask(new LockAniTask { LockState = isLocked });
                // Ends the lock task so that the next call is not queued behind it.
                view.DoNext();
            }

            return Look();
        }

        // The shell starts out locked while the gopher is visible; the gopher disappears only once
        // a lock task has run.
        Assert.Equal(("2lock", "shell_shut", true), Look());
        Assert.Equal(("2", "shell", true), After(isLocked: false));
        Assert.Equal(("2lock", "shell_shut", false), After(isLocked: true));
        Assert.Equal(("2", "shell", true), After(isLocked: false));
        Assert.Equal("∞", LabelOf(Put<BrickTempView>(Block.Create(Iron))));
    }

    [Fact]
    public void Every_piece_above_the_ground_looks_sunk_on_a_cell_out_of_play_until_it_rises()
    {
        // Plot pieces are left out, as they are the ground itself. The state is set before Add, so
        // the views are sunk from the start without a task.
        var views = ConfBlockEntity.Data.Values.Where(row => row.Type != (int)EBlockType.Plot).Select(row =>
        {
            var piece = Block.Create(row.ID);
            piece.State = EBlockState.Sink;
            Board.Add(piece, withShadow: false);
            return Board.Get(piece.Id)!.BlockView;
        }).ToList();
        // Keeps the order of the views, so comparing with all the names proves that none is
        // missing.
        string[] Sunk() => [.. views.Where(view => SpritesOf(view.Node).Contains("sunk")).Select(view => view.Node.Name)];
        var all = views.ConvertAll(view => view.Node.Name);
        Assert.Equal(all, Sunk());

        var results = views.ConvertAll(view => view.DoAniTask(new SinkAniTask()));
        App.Run(0.5f);

        Assert.Empty(Sunk());
        Assert.All(results, result => Assert.True(result.IsFinish));
        views.ForEach(view => view.DoNext());
        results = views.ConvertAll(view => view.DoAniTask(new SinkAniTask { IsSink = true }));
        App.Run(0.5f);
        Assert.Equal(all, Sunk());
    }

    [Theory]
    [InlineData(Boss, false)]
    [InlineData(Ice, false)]
    [InlineData(Ice, true)]
    [InlineData(CoreDefine.TrekStartConfigId, false)]
    public void A_dead_piece_breaks_up_and_its_view_comes_back_whole(int cfgId, bool isCutShort)
    {
        var piece = Block.Create(cfgId);
        Board.Add(piece, withShadow: false);
        var view = Board.Get(piece.Id)!.BlockView.Node;

        Board.Break(piece.Id);
        App.Run(0.15f);
        // The data is gone at once, while the view stays active to show the break.
        Assert.Equal((0, true), (Board.Blocks.Count, view.ActiveInHierarchy));
        if (isCutShort)
        {
            Board.Clear();
        }

        // After Clear the view must be gone without any more time; otherwise it has a second to
        // finish breaking up.
        App.Run(isCutShort ? 0 : 1);
        Assert.False(view.ActiveInHierarchy);

        Board.Add(piece, withShadow: false);
        App.Run(1);
        // The same node is active again, so the view was reused, and its body must be back at full
        // scale.
        Assert.Equal((true, Vector2.One), (view.ActiveInHierarchy, view.Require("Root/Body").LocalScale));
    }

    [Fact]
    public void The_dog_and_the_bone_fidget_and_settle_again()
    {
        var dog = Put<TrekAttachView>(Block.Create(CoreDefine.TrekMoverConfigId));
        var bone = Put<TrekKeyView>(Block.Create(CoreDefine.TrekKeyAttachConfigId));
        // Both sequences run on this one clock: the bone is watched for the first 7.5 s, the dog
        // from then until 12.5 s. Swapping the two lines would shift both windows.
        var start = App.Stage.Now;

        Assert.Equal("Bone_idle Bone_shaking Bone_idle", ClipsUntil(bone, () => App.Stage.Now > start + 7.5));
        Assert.Equal("dog_idle dog_olfactory dog_idle", ClipsUntil(dog, () => App.Stage.Now > start + 12.5));
    }

    [Fact]
    public void The_dog_turns_walks_its_route_and_eats_the_bone()
    {
        var dog = Put<TrekAttachView>(Block.Create(CoreDefine.TrekMoverConfigId), 4, 0);
        var (bone, brick) = (Block.Create(CoreDefine.TrekKeyAttachConfigId), Brick.CreateNormal(EBlockColor.Blue));
        Put<TrekKeyView>(bone, 5, 1);
        // Half a unit to the right is too little to turn the dog, so it still faces -1; the walk
        // below turns it to 1.
        dog.SetDirection(dog.Node.LocalPosition + new Vector2(0.5f, 0));
        Assert.Equal(-1, dog.GetDirection());
        List<SoundIndex> heard = [];
        App.Game.SoundMgr.SoundStarted += heard.Add;

        // The route starts with the dog's own cell, so three entries make two steps and two move
        // sounds. The KeyId on the last entry names the bone to eat there.
        var result = dog.DoAniTask(
            new PathMoveAniTask { Route = [new(4, 0, brick), new(5, 0, brick), new(5, 1, brick) { KeyId = bone.Id }] });

        Assert.Equal("dog_walk dog_eat dog_happy dog_idle", ClipsUntil(dog, () => result.IsFinish));
        Assert.Equal((1, CentreOf(5, 1)), (dog.GetDirection(), dog.Node.LocalPosition));
        // Eating removes the bone from the board as part of the dog's task.
        Assert.Null(Board.Get(bone.Id));
        Assert.Equal([SoundIndex.DogMove, SoundIndex.DogMove, SoundIndex.DogEat], heard);
    }

    /// <summary>
    /// Single makes a view with no label, or with two, fail here.
    /// </summary>
    private static string LabelOf(BlockView view) => view.Node.GetComponentsInChildren<Label>().Single().Text;

    private string ClipsUntil(BlockView view, Func<bool> isOver)
    {
        List<string?> clips = [];
        App.RunUntil(() =>
        {
            // Only a change of name is added, so a, a, b becomes "a b", and a clip that restarts
            // itself counts once. The clip is read before isOver is asked, so the one playing at
            // the end is included.
            if (view.Node.RequireComponent<Animator>().CurrentClip is var clip && clip != clips.LastOrDefault())
            {
                clips.Add(clip);
            }

            return isOver();
        });
        return string.Join(' ', clips);
    }
}
