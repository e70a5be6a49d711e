/*
 * Checks that handlers carry changes of an ObjectModel over to real views taken from the pool. The
 * constructor builds a game context around the real templates; a test then dequeues a view, fills
 * the model's slots, and lets Bind create the view's handlers and subscribe them to the model.
 * From there a change in the model, or time run through _frames, must show up on the view. Several
 * tests also unsubscribe or return views, because pooled objects are used again and must not keep
 * traces of their last use.
 */
using System.Numerics;
using Context;
using Engine;
using Engine.Rendering;
using Engine.Tests;
using Game.Behaviours;
using Game.Datas;
using Game.Handlers;
using Game.Logics;
using Game.Managers;
using Game.Models;
using Game.UI.Components;
using Injection;
using MVC.Engine;
using Protocol.Types;

namespace Game.Tests.Board;

/// <summary>The real templates and pool, with a model whose slots the test writes.</summary>
public sealed class HandlerTests : IDisposable
{
    private readonly FakeFrames _frames = new();
    private readonly MVC.GameContext _context;
    private readonly GamePoolManager _pool;
    private readonly GameComponent _game;
    private readonly ObjectModel _model = new(1, default, isUnit: true);

    /// <summary>
    /// The order matters: features and animations are loaded before the context is built, and the
    /// pool manager is installed before Initialize, after which services can be required from the
    /// context.
    /// </summary>
    public HandlerTests()
    {
        Features.Load();
        new AnimationParserManager().Init();
        _game = Node.Create("Start").AddChild(GameComponent.Create(GameUILayers.Create())).Require<GameComponent>();
        _context = new MVC.GameContext();
        _context.Install(_game, typeof(GamePoolManager));
        _context.Initialize();
        // Ties the context's tick to the engine's frames, so that running _frames also advances
        // the game's services.
        Node.Create("Tick").Add(new EngineTickBehaviour { Tick = _context.Require<MVC.ITick>() });

        _game.LocationComponent = _context
            .Require<IPrefabManager>()
            .Get("location", sync: true)
            .Instantiate()
            .Require<LocationComponent>();
        _game.LocationComponent.DefaultUILayer = _game.DefaultUILayer;
        _pool = _context.Require<GamePoolManager>();
        _model.Position = Vector3.Zero;
    }

    public void Dispose() => _context.Dispose();

    [Theory]
    [InlineData("Attack", "Idle")]
    [InlineData("Death", "Death")]
    public void AFinishedClipGivesWayToIdleUnlessItIsDeath(string clip, string afterwards)
    {
        // The idle clip and the clip to play are both in the model before Bind, so the handler
        // finds them when it subscribes. The clip starts at the current timeline time.
        var view = _pool.DequeueUnitView<UnitBehaviour>("17_Bear");
        _model.Set(DataType.AnimationIdle, new AnimationData("Idle", 1.6f, Loop: true, 0));
        _model.Set(DataType.AnimationPreviousSet, default(AnimationData));
        _model.Set(DataType.AnimationSet, new AnimationData(clip, 1, Loop: false, TimeLineGameLogic.Time));
        Bind(view.Animation);

        // After 0.7 seconds the clip is still playing. Five more seconds take it well past its
        // end, where Attack gives way to Idle and Death stays.
        _frames.Run(0.7f);
        Assert.Equal(clip, view.Animation.Animator.ClipName);
        _frames.Run(5);
        Assert.Equal(afterwards, view.Animation.Animator.ClipName);
    }

    [Fact]
    public void AFigureGoesBackToThePoolAsItCameOut()
    {
        var view = _pool.DequeueUnitView<UnitBehaviour>("17_Bear");
        var renderer = view.Upgrade.Views[2].Require<Renderer>();
        // The figure's own material is remembered before any handler touches it, for the
        // comparison at the end.
        var (own, frost) = (renderer.Material, _game.MaterialsMap["Frost"]);
        _model.Set(DataType.LevelView, 3);
        _model.Set(DataType.Materials, new MaterialsMap { Materials = { frost } });
        _model.Set(DataType.TransparentEnabled, true);

        var handlers = Bind(view.Upgrade);
        // Level 3 shows the view at index 2 and hides the others.
        Assert.Equal([false, false, true], view.Upgrade.Views.Select(level => level.IsActive));
        Assert.Equal(1.2f, view.Upgrade.Node.LocalScale.X);
        // Transparency takes the place of the figure's own material, and the extra material from
        // the model is added behind it.
        Assert.Equal([_game.TransparentMaterial, frost], renderer.Materials);

        Array.ForEach(handlers, handler => handler.Unsubscribe());
        // This change comes after unsubscribing, so it must not reach the view, which is back at
        // scale one with its own material.
        _model.Set(DataType.LevelView, 2);
        Assert.Equal(Vector3.One, view.Upgrade.Node.LocalScale);
        Assert.Equal([own], renderer.Materials);
    }

    /// <summary>
    /// Icons stand 0.5 apart around the centre: one at 0, two at -0.25 and 0.25, three from -0.5 to
    /// 0.5. Their order does not follow the order of adding. MovingOff, AttackOff and UltimateOff
    /// together give one stun icon, but three buffs with Save among them do not.
    /// </summary>
    [Theory]
    [InlineData("FX_game_05_Boot at 0", BuffType.MovingOff)]
    [InlineData("FX_game_05_Boot at -0.25, FX_game_06_Silence at 0.25", BuffType.UltimateOff, BuffType.MovingOff)]
    [InlineData("FX_game_02_stanned at 0", BuffType.MovingOff, BuffType.AttackOff, BuffType.UltimateOff)]
    [InlineData(
        "FX_game_05_Boot at -0.5, FX_game_04_Sword at 0, 14_FX_Agr at 0.5",
        BuffType.Save,
        BuffType.AttackOff,
        BuffType.MovingOff
    )]
    public void StatusIconsLineUpOverTheUnitAndThreeMakeAStun(string expected, params BuffType[] types)
    {
        var holder = _pool.DequeueUnitView<StunIconBehaviour>(StunIconBehaviour.Name);
        var buffs = new SpecialBuffMap();
        _model.Set(DataType.SpecialBuffs, buffs);
        var handler = new StunIconsHandler(holder.Position, _pool);
        handler.Subscribe(_model);

        // The model is marked as changed after every buff, so the row has to be laid out again
        // from each state in between, and icons that no longer fit must go.
        foreach (var type in types)
        {
            buffs.Get(type).Add(new());
            _model.SetChanged(DataType.SpecialBuffs);
        }

        var icons = holder.Node.Children.OrderBy(icon => icon.LocalPosition.X);
        // Adding 0 to the position turns a negative zero into a plain one, which would otherwise
        // be printed as "-0".
        Assert.Equal(
            expected,
            string.Join(
                ", ",
                icons.Select(icon =>
                    FormattableString.Invariant($"{Template.NameOf(icon)} at {icon.LocalPosition.X + 0}")
                )
            )
        );
        handler.Unsubscribe();
        Assert.Empty(holder.Node.Children);
    }

    [Theory]
    [InlineData(DataType.TextTimeLine, 1, 6.4f, 0.2f)]
    [InlineData(DataType.TextTimeParabolla, 0.5f, 3.9f, 0.5f)]
    public void ANumberFliesAndFades(DataType flight, float progress, float height, float alpha)
    {
        var view = _pool.DequeueUnitView<TextEffectBehaviour>("DamageTextView_1");
        _model.Set(DataType.Text, "42");
        // Both flight times start at 0, and one of them is then moved, so the height and alpha
        // come from that flight alone.
        _model.Set(DataType.TextTimeLine, 0f);
        _model.Set(DataType.TextTimeParabolla, 0f);
        Bind(view.Text);

        _model.Set(flight, progress);

        Assert.Equal(height, view.Text.Text.Node.LocalPosition.Y, 0.001f);
        Assert.Equal(alpha, view.Text.Text.Color.A, 0.001f);
    }

    [Fact]
    public void AnEffectFollowsTheTimelineAcrossSkippedFramesAndNeverRunsByItself()
    {
        var view = _pool.DequeueUnitView<ParticleEffectBehaviour>("21_FX_ExplosionFire");
        _model.Set(DataType.ParticleTime, 0f);
        _model.Set(DataType.Scale, 1f);
        Bind(view.Particle);

        // The pause is engine time and the second number is timeline time. The effect must show
        // the timeline's value even after a full second's pause, and also when it steps back from
        // 0.2 to 0.15.
        foreach (var (pause, time) in new[] { (0.02f, 0.1f), (0.02f, 0.2f), (1, 0.15f) })
        {
            _frames.Run(pause);
            _model.Set(DataType.ParticleTime, time);
            Assert.Equal(time, view.Particle.System.Elapsed, 0.0001f);
        }
        // A second without a change in the model must leave the effect at 0.15, with its particles
        // still there.
        _frames.Run(1);

        Assert.Equal(0.15f, view.Particle.System.Elapsed, 0.0001f);
        Assert.NotEqual(0, view.Particle.System.ParticleCount);
    }

    [Fact]
    public void AProxyHandsOutTheSameViewsInTheSameOrderAndReturnsTheSurplus()
    {
        var proxy = new GamePoolProxy<EffectBehaviour>(_pool, "UnitMarker");
        var (first, second, third) = (proxy.Get(), proxy.Get(), proxy.Get());

        proxy.PutInstancesToPool();
        // Tuple elements are evaluated from left to right, so isNew is read after the second Get
        // has set it.
        Assert.Equal((first, second, false), (proxy.Get(), proxy.Get(out bool isNew), isNew));
        // Two of the three views were asked for again; the third is switched off and goes back to
        // the pool, which hands it out next as a used one.
        proxy.HideUnusedInstances();

        Assert.False(third.Node.IsActive);
        Assert.Equal((third, false), (_pool.DequeueUnitView<EffectBehaviour>("UnitMarker", "", out isNew), isNew));
    }

    [Fact]
    public void TheLimitFlashesWhenItGrowsOnlyWhileItIsShown()
    {
        var view = _game.LocationComponent.UnitsTexts[0];
        var numbers = new GamePlayerHudNumbersModel
        {
            IsEnabled = true,
            NumberLeft = 2,
            NumberRight = 2,
        };
        view.Model = numbers;
        _frames.Run(0.1f);
        // Raises the right number by one, publishes the change, and reports whether any particle
        // system under the view is playing shortly afterwards.
        bool FlashesOnGrowing()
        {
            numbers.NumberRight++;
            numbers.SetChanged();
            _frames.Run(0.1f);
            return view.Node.GetAllInChildren<ParticleSystem>(includeInactive: true).Any(sparks => sparks.IsPlaying);
        }

        Assert.False(FlashesOnGrowing());
        numbers.IsShowedNumbers = true;
        numbers.SetChanged();
        // Lets a second pass after the numbers are shown, before the next growth is tested.
        _frames.Run(1);

        Assert.True(FlashesOnGrowing());
        // The limit went from 2 to 4: the growth that happened while the numbers were hidden still
        // counts.
        Assert.Equal(["2", "/", "4"], view.Node.GetAllInChildren<TextMesh>().Select(number => number.Text));
    }

    /// <summary>
    /// Creates the handlers that belong to the metadata and subscribes them all to the shared
    /// model. The caller needs the returned array to unsubscribe them.
    /// </summary>
    private UnitHandler[] Bind(HandlerMetadata metadata)
    {
        var handlers = ObjectHandlers.ForObject(metadata, _context.Require<IInject>());
        Array.ForEach(handlers, handler => handler.Subscribe(_model));
        return handlers;
    }
}
