namespace Game.UI;

/// <summary>Shows up to three figures on a turntable. The one in front is large and in colour; the others are small and grey.</summary>
public sealed class UnitRenderMediator : BaseUnitRenderMediator
{
    public const string kMaterialName = "ShopSkinBW";

    private const int kUnitGameLevelMin = 1;
    private const int kUnitGameLevelMax = 3;
    private const float kRotationDeltaAngle = 120;
    private const float kRotationAnimationTime = 0.3f;
    private const float kScaleMin = 0.4f;
    private const float kScaleMax = 0.7f;
    private const float kMaterialPowerMin = 0;
    private const float kMaterialPowerMax = 0.5f;
    private const float kUnitAnimationDelay = 5;

    private static readonly string[] _animationNames = ["ChooseMe", "Win"];

    private readonly Dictionary<int, (Exhibit Unit, Material Grey)> _exhibits = [];

    [Inject]
    private FightRecordMap _fightRecordMap;

    private ObjectsRenderTouchComponent? _renderTouchComponent;

    // The arrows are heard while the figures they page through are shown.
    private readonly SerialLifetime _whileExhibited = new();
    private int _actualGrade = kUnitGameLevelMin;
    private List<(int Id, int Level)> _queue = [];
    private int _front;
    private float _mainAngleValue;
    private float _mainAngleTargetValue;

    public OneListener<int> GRADE_CHANGED { get; } = new();

    protected override float UnitAnimationRepeatTime => kUnitAnimationDelay;

    protected override Node? ActivePlaceholder => RenderComponent.GetUnitPlaceholder(_actualGrade);

    /// <summary>How far a grade is turned away: 0 in front, 1 at the neighbouring places.</summary>
    public static float GetAngleCoef(int grade, float angle) =>
        MathF.Abs(Maths.DeltaAngle(angle, (grade - 1) * kRotationDeltaAngle)) / kRotationDeltaAngle;

    /// <summary>Shows one figure at each of its levels.</summary>
    public void SetUnit(int id) =>
        SetUp(Enumerable.Range(kUnitGameLevelMin, kUnitGameLevelMax).Select(level => (id, level)));

    /// <summary>
    /// Shows figures at their highest level. More than the three places are paged: the place that turns to the back takes
    /// the figure that comes after the new one in front, or before it.
    /// </summary>
    public void SetUnits(IEnumerable<int> ids) => SetUp(ids.Select(id => (id, kUnitGameLevelMax)));

    public void SetUnitGrade(int grade)
    {
        if (grade == _actualGrade)
            return;

        bool isNext = grade == NextGrade;
        _mainAngleTargetValue += isNext ? kRotationDeltaAngle : -kRotationDeltaAngle;
        Tweens.Kill(this);
        Tweens.Value(_mainAngleValue, _mainAngleTargetValue, kRotationAnimationTime, SetMainAngle).SetOwner(this);
        _actualGrade = grade;
        if (_queue.Count > kUnitGameLevelMax)
            PageOn(isNext);
        GRADE_CHANGED.Invoke(grade);
    }

    protected override void OnHide()
    {
        base.OnHide();
        Clear();
    }

    protected override UnitHandler[] CreateHandlers(HandlerMetadata metadata) =>
        ObjectHandlers.ForObject(metadata, _inject);

    protected override void PlayRandomUnitAnimation()
    {
        if (_exhibits.TryGetValue(_actualGrade, out var exhibit))
            PlayUnitAnimation(exhibit.Unit.Model, _animationNames[Random.Shared.Next(_animationNames.Length)]);
    }

    private int NextGrade => After(_actualGrade);

    private static int After(int grade) => grade == kUnitGameLevelMax ? kUnitGameLevelMin : grade + 1;

    private static int Before(int grade) => grade == kUnitGameLevelMin ? kUnitGameLevelMax : grade - 1;

    /// <summary>The place on the far side of the new front takes the figure that follows in that direction.</summary>
    private void PageOn(bool isNext)
    {
        int count = _queue.Count;
        _front = (_front + (isNext ? 1 : -1) + count) % count;
        int place = isNext ? After(_actualGrade) : Before(_actualGrade);
        var (id, level) = _queue[(_front + (isNext ? 1 : -1) + count) % count];
        if (_exhibits.Remove(place, out var leaving))
            Remove(leaving.Unit);
        AddUnit(place, id, level);
        SetMainAngle(_mainAngleValue);
    }

    private void OnNextClicked() => SetUnitGrade(NextGrade);

    private void OnPreviousClicked() =>
        SetUnitGrade(_actualGrade == kUnitGameLevelMin ? kUnitGameLevelMax : _actualGrade - 1);

    private void SetUp(IEnumerable<(int Id, int Level)> units)
    {
        Clear();
        _queue = [.. units];
        _front = 0;
        if (_queue.Count > kUnitGameLevelMax)
        {
            // The first in front, the second on the next place, the last on the previous one.
            AddUnit(kUnitGameLevelMin, _queue[0].Id, _queue[0].Level);
            AddUnit(kUnitGameLevelMin + 1, _queue[1].Id, _queue[1].Level);
            AddUnit(kUnitGameLevelMax, _queue[^1].Id, _queue[^1].Level);
        }
        else
        {
            foreach (var (index, (id, level)) in _queue.Index())
                AddUnit(index + 1, id, level);
        }
        PostSetUnit();
    }

    private void PostSetUnit()
    {
        (_actualGrade, _mainAngleTargetValue) = (kUnitGameLevelMin, 0);
        SetMainAngle(0);
        _renderTouchComponent = RenderComponent.RenderTouchComponent;
        _renderTouchComponent.PREVIOUS_CLICKED.Subscribe(_whileExhibited.Current, OnPreviousClicked);
        _renderTouchComponent.NEXT_CLICKED.Subscribe(_whileExhibited.Current, OnNextClicked);
    }

    private void AddUnit(int grade, int id, int level)
    {
        if (RenderComponent.GetUnitPlaceholder(grade) is not { } placeholder)
            return;

        var model = GetObjectModel(id, level);
        var grey = _gameManager.GetMaterial(kMaterialName).Copy();
        model.GetData<MaterialsMap>(DataType.Materials).Add(grey);
        _exhibits[grade] = (Place(model, placeholder), grey);
    }

    private ObjectModel GetObjectModel(int unitId, int level)
    {
        var record = _fightRecordMap.ActorsMap[ChessRecord.GetID(unitId, level)];
        var model = new ObjectModel(unitId, record, record.IsUnit);
        InitObjectModel(model, level);
        return model;
    }

    private void SetMainAngle(float angle)
    {
        _mainAngleValue = angle;
        SetYaw(RenderComponent.RotationObject, angle);
        foreach (var (grade, (_, grey)) in _exhibits)
        {
            float away = GetAngleCoef(grade, angle);
            var placeholder = RenderComponent.GetUnitPlaceholder(grade)!;
            SetYaw(placeholder, -angle); // Whichever way the table turns, the figure faces the camera.
            placeholder.LocalScale = new Vector3(Maths.Lerp(kScaleMax, kScaleMin, away));
            grey.Power = Maths.Lerp(kMaterialPowerMin, kMaterialPowerMax, away);
        }
    }

    private void Clear()
    {
        _whileExhibited.End();
        Tweens.Kill(this);
        foreach (var (unit, _) in _exhibits.Values)
            Remove(unit);
        _exhibits.Clear();
    }
}
