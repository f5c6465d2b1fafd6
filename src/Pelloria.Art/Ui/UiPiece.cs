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
    Privacy,
    RateUs,
    NoticePanel1,
    NoticePanel2,
    SplashLogo,
}
