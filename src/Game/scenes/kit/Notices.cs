/*
 * Holds the fixed wording of the terms and of the privacy notice, and turns either set into an
 * article that fits a panel. In each string the heading stands before the line break and the
 * paragraph after it.
 */
namespace ProjectSaltmarrow.Scenes;

/// <summary>What the game tells the player about itself. Each entry is a heading and a paragraph.</summary>
internal static class Notices
{
    /// <summary>Canvas units that the longest entry needs.</summary>
    public const float SectionHeight = 228;

    public const string TermsTitle = "이용 안내";
    public const string PrivacyTitle = "개인정보 처리 안내";

    public static readonly string[] Terms =
    [
        "무료 게임입니다\n실제 돈으로 파는 상품은 없습니다. 다이아와 티켓은 게임을 하면서 모을 수 있습니다.",
        "저장될 때\n창을 닫거나 최소화할 때, 보상을 받거나 뽑기를 할 때 저장됩니다. 합성판은 바뀔 때마다 저장됩니다.",
        "게임이 멈출 때\n창을 최소화하거나 게임을 끄면 전투도 멈춥니다. 다른 창을 쓰는 동안에는 계속 싸웁니다.",
        "보상 영상\n선물 버프를 받을 때 나오는 영상은 게임에 들어 있는 짧은 애니메이션이며 실제 광고가 아닙니다.",
        "저장 파일이 손상되면\n지우지 않고 데이터 폴더 안의 날짜 폴더로 옮긴 뒤, 다음 실행 때 백업에서 이어서 진행합니다.",
    ];

    public static readonly string[] Privacy =
    [
        "보관하는 정보\n프로필 이름에서 만든 사용자 번호, 게임 진행 상황, 소리 설정, 우편과 쿠폰 사용 기록, 실행 기록을 보관합니다.",
        "보관하는 곳\n모두 이 컴퓨터의 데이터 폴더에 보관합니다. 설정에서 백업 파일의 위치를 바꾸면 백업은 그곳에 둡니다.",
        "밖으로 보내지 않습니다\n게임은 인터넷에 접속하지 않습니다. 커뮤니티나 업데이트 버튼을 누를 때만 해당 주소를 엽니다.",
        "묻지 않는 정보\n실명, 이메일, 전화번호, 위치, 결제 정보는 묻지도 보관하지도 않습니다.",
        "지우는 방법\n데이터 폴더와 백업 파일을 지우면 모든 기록이 사라집니다.",
    ];

    /// <summary>
    /// One height goes to Kit for all sections, so an entry that outgrows it means raising
    /// SectionHeight. Five sections of 228 come to 1140, within the article's 1180.
    /// </summary>
    public static SceneObject Article(string name, string[] sections) =>
        Kit.Article(name, width: 1120, height: 1180, SectionHeight, sections).At(0, -25);
}
