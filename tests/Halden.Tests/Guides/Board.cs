/*
 * Supplies the guide tests with a panel whose layout is known to the pixel and which logs clicks
 * and drags as text. Run registers the panel paths, opens the board, lets two frames pass and only
 * then calls the test body. The buttons reach OnLeft and OnRight through the method names in the
 * template, and tests read the log from Open.Heard.
 */
using Halden.Game;
using Vorn;

namespace Halden.Tests.Guides;

/// <summary>A small panel for guides to work on. It writes down what is done to it.</summary>
public sealed class Board : AbstractPanel, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Common parameters: #0 is the left button, #1 the right one, #2 the list and #3 the panel itself.</summary>
    public const string Nodes = "UINodeFinder:Board,Left;UINodeFinder:Board,Right;UINodeFinder:Board,List;UINodeFinder:Board";

    public const int Id = 901;

    /// <summary>
    /// Centres of the buttons in screen pixels, which have to change together with the template.
    /// The middle of the screen is (360, 640), and the left button sits 200 to the left of it, at x
    /// 160.
    /// </summary>
    public static readonly Vector2 Left = new(160f, 640f);
    public static readonly Vector2 Right = new(660f, 640f);

    /// <summary>
    /// Left has no Canvas or Raycaster of its own while Right has both, so the highlight tests can
    /// tell components added by a command from those that were there before.
    /// </summary>
    private const string Template = """
        layer: UI
        UiRect: {anchor: Stretch}
        Canvas: {}
        Raycaster: {}
        Board: {}
        children:
          - name: Left
            UiRect: {position: [-200, 0], size: [200, 100]}
            Button: {onClick: /:OnLeft}
            children: [{name: Face, UiRect: {anchor: Stretch}, Image: {}}]
          - {name: Right, UiRect: {anchor: Right, position: [-10, 0]}, Canvas: {}, Raycaster: {}, Image: {}, Button: {onClick: /:OnRight}}
          - name: List
            UiRect: {position: [0, -400], size: 200}
            ScrollRect: {content: Rows}
            children: [{name: Rows, UiRect: {anchor: Top, size: [200, 600]}}]
        """;

    public static Board Open => Assert.IsType<Board>(UIMgr.S.FindPanel(Id));

    public string Heard { get; private set; } = "";

    private static RigOptions Options => new() { Assets = { ["UI/Panels/Board.template.yaml"] = Template } };

    /// <summary>Runs the body with the board open and all the guide's panels registered.</summary>
    public static void Run(Action<Rig> body) => Sandbox.Run(Options, rig =>
    {
        UIDataModule.InitUIPath();
        UIDataModule.RegisterAllPanel();
        UIDataTable.AddPanelData(Id, null, "Board");
        foreach (var id in new[] { UIID.GuideWordsPanel, UIID.MyGuideWordsPanel, UIID.SimpleGuideHandPanel })
        {
            UIDataTable.AddPanelData(id, null, $"Guide/{id}");
        }

        UIMgr.S.OpenPanel(Id);
        rig.Step(2);
        body(rig);
    });

    public Transform Child(string name) => Transform.Require(name);

    public void Fail() => throw new InvalidOperationException(Name);

    public void OnLeft() => Heard += "left ";

    public void OnRight() => Heard += "right ";

    public void OnBeginDrag(PointerEvent pointer) => Heard += "(";

    public void OnDrag(PointerEvent pointer) => Heard += ".";

    public void OnEndDrag(PointerEvent pointer) => Heard += ")";
}
