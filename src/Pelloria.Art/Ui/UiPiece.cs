namespace Pelloria.Art;

/// <summary>The pieces of the UI kit.</summary>
public enum UiPiece
{
    RoundButton,
    PillButton,
    ArrowLeft,
    ArrowRight,
    Panel,
    Popup,
    CoinBar,
    Coin,
    LockBadge,
    StarOn,
    StarOff,
    BadgeCircle,
    ProgressBack,
    ProgressFill,
    HandHint,
    Next,
    Home,
    Show,
    Back,
    SoundOn,
    SoundOff,
    Close,

    /// <summary>The magic rewind: a round button with an arrow turning back.</summary>
    Rewind,
    Privacy,
    RateUs,
    NoticePanel1,
    NoticePanel2,
    SplashLogo,

    /// <summary>The big Home of every scene: a house at the left of a pill, its word beside it.</summary>
    HomeWay,

    /// <summary>The big Next of the activities: an arrow at the left of a pill, its word beside it.</summary>
    NextWay,

    /// <summary>Yes, buy it: a round green button with a white tick.</summary>
    Buy,
}
