using System.Numerics;
using Pelloria.Art;

namespace Pelloria.Game.Hair;

/// <summary>
/// One strand of the salon's hair: its root is the object's position, its length the object's
/// local y scale, its colour the object's layer number (10 + colour) and its picture the first
/// child <c>_hair</c>, whose y scale is a second, visual length that the comb stretches. The
/// tools reach it through the tool trail, the point query, the dryer and the shampoo.
/// </summary>
public sealed class Hair : Component
{
    private const float HangingDown = 180f;

    public SpriteRenderer _sprietRendereHair = null!;
    public Sprite[] _spriteHair_0 = [];
    public Sprite[] _spriteHair_1 = [];
    public Sprite[] _spriteHair_2 = [];
    public GameObject _hair = null!;

    public Vector2 _startScale;
    public Vector2 _startScaleHair;
    public Quaternion _startRot = Quaternion.Identity;

    public float leng;
    public bool combo;
    public bool comboEnd;
    public bool _towel;
    public Vector3 _posCombo;
    public float distsnse;

    public int _idHairPos;
    public int _idHairColor = -1;
    public int _idHairCurlet = -1;

    /// <summary>The draw rank; above 0 the strand takes part in the tool trail's ranking.</summary>
    public int layer;
    public bool comboLayer;
    public float yLenge;
    public string _HairStyle = HairArt.Straight;
    public ParticleEmitter? HairPar;
    private ParticleEmitter? sparkle;
    public float LengthBlower;
    public float _HairLength;
    public GameObject? foam;

    /// <summary>The accent streak growing from this strand, if any: it takes the strand's dye.</summary>
    public AccentLook? Streak;

    /// <summary>The salon, handed over when the strand is equipped; none outside the salon.</summary>
    public MainController? Salon;

    /// <summary>The salon's selected tool, handed over with the salon.</summary>
    public SelectedTool? Tool;

    private BoxArea? area;
    private HairAnim? flutter;

    private int Order
    {
        set => _sprietRendereHair.SortingOrder = value;
    }

    private float HairScaleY
    {
        get => _hair.Transform.LocalScale.Y;
        set => SetScaleY(_hair.Transform, value);
    }

    protected override void Start()
    {
        leng = LengthBlower = Transform.LocalScale.Y;
        _HairLength = HairScaleY;
        HairPar = Find(SalonEffects.CutHairName)?.GetComponent<ParticleEmitter>();
        sparkle = Find(SalonEffects.SparkleName)?.GetComponent<ParticleEmitter>();
        area = GetComponent<BoxArea>();
        flutter = _hair.GetComponent<HairAnim>();
    }

    protected override void Update()
    {
        // The return from a pull takes one frame and ends the pull; a pull in progress goes on.
        if (_towel && !comboEnd)
        {
            var k = MathF.Min(1f, 20f * Time.DeltaTime);
            HairScaleY += (leng - HairScaleY) * k;
            if (HairScaleY > leng - 0.02f) comboEnd = true;
            _towel = false;
        }
        if (combo && comboEnd) Follow(_posCombo);
        if (_towel && comboEnd) Follow(WorldPointer.World);
        if (comboLayer) ComboLayer();
        if (Salon is { } salon && Tool?.Current == SalonTool.Dryer) Dryer(salon);
    }

    /// <summary>The shampoo leaves foam wherever the finger is on the strand.</summary>
    protected override void OnPointerOver()
    {
        // A mouse hovers without touching; foam belongs under a finger that is down.
        if (Salon is not { } salon || Tool?.Current != SalonTool.Shampoo || !WorldPointer.Held || salon.FoamTemplate == null) return;
        foam = FoamBubbles.Lather(salon, Transform, WorldPointer.World);
    }

    public void StartGame()
    {
        _startScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        _startScaleHair = new Vector2(_hair.Transform.LocalScale.X, HairScaleY);
        _startRot = Transform.LocalRotation;
        Order = layer;
    }

    public void SetSpriteHair(int id) => _idHairPos = id switch { 1 => 0, 7 => 1, 9 => 2, _ => _idHairPos };

    public void SetColor(int idColor)
    {
        if (idColor == _idHairColor) return;
        PutPreset(_idHairCurlet, idColor);
        _idHairColor = idColor;
    }

    public void SetCurlet(int idCurlet)
    {
        if (idCurlet == _idHairCurlet) return;
        PutPreset(idCurlet, _idHairColor);
        _idHairCurlet = idCurlet;
    }

    public void SetHaire(int idSprite, float lenj)
    {
        _idHairColor = _idHairCurlet = -1;
        combo = comboEnd = false;
        Order = layer;
        Transform.LocalScale = new Vector3(_startScale, 0f);
        _hair.Transform.LocalScale = new Vector3(_startScaleHair, 0f);
        Transform.LocalRotation = _startRot;
        leng = HairScaleY;
        FitArea(0.6f);
        yLenge = 0.6f;
        if (HairPresets.Look(idSprite) is not { } preset) return;
        var (curl, colour, shorter) = preset;
        _idHairCurlet = curl;
        SetColor(colour);
        SetCurlet(curl);
        if (!shorter) return;
        HairScaleY -= 0.2f;
        leng = HairScaleY;
    }

    public void SetPhoto()
    {
        float offsetY;
        if (HairScaleY > 0.65f)
        {
            leng -= 0.2f;
            yLenge -= 0.1f;
            offsetY = yLenge;
        }
        else
        {
            leng = 0.65f;
            offsetY = 0.3f;
        }
        HairScaleY = leng;
        FitArea(offsetY);
    }

    /// <summary>The pointer pull (a scene binding's entry point).</summary>
    public void SetComb() => comboEnd = _towel = comboLayer = true;

    /// <summary>The comb caught the strand: it follows the comb and comes forward.</summary>
    public void SetComb(Vector3 pos)
    {
        PopFoam();
        _posCombo = pos;
        combo = comboEnd = comboLayer = true;
    }

    public void SetScisors()
    {
        PopFoam();
        comboEnd = true;
        if (Transform.LocalScale.Y > 0.35f)
        {
            leng -= 0.09f;
            yLenge -= 0.01f;
            CutBits();
        }
        else if (HairScaleY <= 0.35f)
        {
            leng = 0.35f;
        }
        Settle();
    }

    public void SetHairGrow()
    {
        PopFoam();
        _towel = combo = false;
        comboEnd = true;
        leng = Transform.LocalScale.Y;
        if (!_sprietRendereHair.Enabled) _sprietRendereHair.Enabled = true;
        if (leng < 1.5f)
        {
            leng += 0.08f;
            yLenge += 0.01f;
        }
        Settle();
    }

    /// <summary>The point query found the strand under the finger: colour, style or rinse.</summary>
    public void RayCa()
    {
        if (Salon is not { } salon || Tool == null) return;
        switch (Tool.Current)
        {
            case SalonTool.Colour:
                Dye(salon);
                break;
            case SalonTool.Curl1:
                Restyle(salon, HairArt.Curl1);
                break;
            case SalonTool.Curl2:
                Restyle(salon, HairArt.Curl2);
                break;
            case SalonTool.Straight:
                Restyle(salon, HairArt.Straight);
                break;
            case SalonTool.Shower:
                SetShower();
                break;
        }
    }

    private void Dye(MainController salon)
    {
        PopFoam();
        if (HairStyles.SpritesOf(salon, _HairStyle) is not { } sprites) return;
        _sprietRendereHair.Sprite = sprites[salon.HairColor_Selected];
        if (GameObject.Layer != salon.HairColor_Selected + 10) Sparkle();
        GameObject.Layer = salon.HairColor_Selected + 10;
        Streak?.Dye(salon.HairColor_Selected);
    }

    /// <summary>The rinse: the strand drops to its resting length and hangs straight down.</summary>
    public void SetShower()
    {
        comboEnd = false;
        // Its rest length is the picture's own y scale; the strand's length is already its own scale.
        HairScaleY = _HairLength;
        Transform.Angle = HangingDown;
        var at = WorldPointer.World;
        if (layer > 1 && WorldPointer.Held && at.Y > 2f)
            layer = 65 - (int)(10f * Vector2.Distance(new Vector2(at.X, 5f), Root));
        Order = layer;
    }

    /// <summary>The dryer blows the tip away from the finger.</summary>
    public void SetHairdryer(Vector3 pos)
    {
        PopFoam();
        comboEnd = false;
        if (Direction(pos) is { } d) Transform.Angle = MathF.Atan2(d.X, -d.Y) * Angles.Rad2Deg;
        LauerValue(0);
        SetScaleY(Transform, LengthBlower);
        HairScaleY = _HairLength;
    }

    /// <summary>After its look was given back: no pull goes on, it rests at the length it now has
    /// and draws at the order it was given.</summary>
    public void Rest(int order)
    {
        combo = comboEnd = _towel = comboLayer = false;
        leng = LengthBlower = Transform.LocalScale.Y;
        HairScaleY = _HairLength;
        if (layer > 0) layer = order;
    }

    public void EntTowel() => EndCombo();

    public void EndCombo()
    {
        combo = comboEnd = false;
        if (layer > 0) Order = layer;
    }

    public void ChangeLayer(int idNew)
    {
        layer = idNew;
        Order = idNew;
        comboLayer = false;
    }

    /// <summary>While combing, the farther the finger the higher the strand draws.</summary>
    public void ComboLayer()
    {
        distsnse = 10f * PointerDistance();
        if (layer <= 0) return;
        layer = (int)distsnse + 66;
        Order = layer;
    }

    /// <summary>While drying, the nearer the finger the higher the strand draws.</summary>
    public void LauerValue(int idVal)
    {
        if (idVal == 1)
        {
            Order = layer;
            return;
        }
        if (idVal != 0) return;
        distsnse = 10f * PointerDistance();
        var away = (int)distsnse;
        if (layer > 0)
        {
            layer = 65 - away;
            Order = layer;
        }
        else if (layer == 0) layer = 1;
        else Order = layer - away;
    }

    private Vector2 Root
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    private float PointerDistance()
    {
        var at = WorldPointer.World;
        return Vector2.Distance(new Vector2(at.X, at.Y), Root);
    }

    /// <summary>The unit vector from the root to the point; none when they coincide.</summary>
    private Vector2? Direction(Vector3 to)
    {
        var d = new Vector2(to.X, to.Y) - Root;
        return d == Vector2.Zero ? null : Vector2.Normalize(d);
    }

    /// <summary>Turns the tip toward the point, stretching the picture when the point is near.</summary>
    private void Follow(Vector3 to)
    {
        var d = Vector2.Distance(new Vector2(to.X, to.Y), Root);
        if (d < 2f * leng) HairScaleY = 0.5f * d + 0.2f;
        if (Direction(to) is { } u) Transform.Angle = MathF.Atan2(-u.X, u.Y) * Angles.Rad2Deg;
    }

    private void Dryer(MainController salon)
    {
        var pointer = WorldPointer;
        if (pointer.Held)
        {
            salon.BlowerPress = true;
            var at = pointer.World;
            SetHairdryer(new Vector3(at.X, at.Y, 0f));
            if (flutter != null) flutter.Enabled = true;
        }
        if (!pointer.WentUp) return;
        salon.BlowerPress = false;
        if (flutter != null) flutter.Enabled = false;
        salon.DryerSound?.Stop();
        Engine.RunState<DryerPose>().Rest();
    }

    private void Restyle(MainController salon, string style)
    {
        PopFoam();
        _sprietRendereHair.Sprite = HairStyles.SpritesOf(salon, style)![GameObject.Layer - 10];
        _HairStyle = style;
    }

    private void Sparkle()
    {
        if (sparkle == null) return;
        var at = WorldPointer.World;
        sparkle.Transform.Position = new Vector3(at.X, at.Y, 0f);
        sparkle.Play();
    }

    private void CutBits()
    {
        if (HairPar == null) return;
        HairPar.Transform.Position = Transform.Position;
        var colours = Engine.Instances.Get<FingerMove>()?.HairColors;
        var c = GameObject.Layer - 10;
        if (colours != null && c >= 0 && c < colours.Length) HairPar.StartColor = colours[c];
        HairPar.Play();
    }

    /// <summary>After a cut or a growth: the strand takes its new length, the picture its rest length.</summary>
    private void Settle()
    {
        SetScaleY(Transform, leng);
        LengthBlower = leng;
        HairScaleY = _HairLength;
    }

    private void PutPreset(int curl, int colour)
    {
        if (HairPresets.Entry(curl, colour, _idHairPos) is not { } index) return;
        var sheet = curl switch { 0 => _spriteHair_0, 1 => _spriteHair_1, _ => _spriteHair_2 };
        _sprietRendereHair.Sprite = sheet[index];
    }

    /// <summary>Sets the trigger area's offset and its height to the length plus one.</summary>
    private void FitArea(float offsetY)
    {
        if (area == null) return;
        area.Offset = new Vector2(0f, offsetY);
        area.Size = new Vector2(area.Size.X, leng + 1f);
    }

    private void PopFoam()
    {
        if (Salon is { } salon) FoamBubbles.PopAll(salon);
    }

    private static void SetScaleY(Transform t, float y) => t.LocalScale = new Vector3(t.LocalScale.X, y, 0f);
}
