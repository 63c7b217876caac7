using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu.Gallery;

/// <summary>
/// The gallery: the eight women of the story side by side in a centring scroller, each met one in colour and
/// the others as black silhouettes of the same pictures, with the centred one's name and a line about her (or that
/// she is not met yet), and a focus over a row of eight small portraits.
/// A thumbnail centres its character; the close (its button or Escape) goes back to the menu once.
/// </summary>
public sealed class GallerySceneManager : Behaviour, IGalleryScene
{
    public const int Slots = 8;
    public const int FirstCharacter = 4;
    public const float FocusStep = 181f;
    public const float FocusStart = -634f;

    public CenterOnChild _centerOnChild = null!;

    /// <summary>The arts of slots 0 to 7 (character indices 4 to 11).</summary>
    public CharacterManager?[] _chars = new CharacterManager?[Slots];

    public Text? _nameLabel;

    /// <summary>The line about the centred character (or that she is not met yet).</summary>
    public Text? _lineLabel;

    /// <summary>The small portraits on the thumbnails, slot by slot, tinted as the large ones.</summary>
    public CharacterManager?[] _thumbChars = new CharacterManager?[Slots];

    /// <summary>Which slots were met when the gallery opened.</summary>
    public readonly bool[] _met = new bool[Slots];
    public SceneObject? _focus;
    public Button _buttonClose = null!;

    /// <summary>The controls are live.</summary>
    public bool _isTouch;

    private long _openedInStep = -1;

    /// <summary>The gallery name of each slot.</summary>
    public static string SlotName(int slot) => Instance.CharName[FirstCharacter - 1 + slot];

    public bool IsShown => Owner.ActiveSelf && !Owner.IsDestroyed;

    protected override void Awake() => OnKey(Key.Escape, EscapePressed);

    public void GallerySceneActive()
    {
        SetActive(true);
        _centerOnChild.Init(0);
        var store = Instance._dataManager;
        if (store == null) Log.Error("gallery: the store is not open; every character shows as not met");
        for (int n = 0; n < Slots; n++)
        {
            bool met = store != null && store.getIntData(StoryKeys.MetPrefix + n) != 0;
            _met[n] = met;
            foreach (var art in new[] { _chars[n], _thumbChars[n] })
            {
                if (art == null) continue;
                art.ExpressionSetting(0);
                art._charIndex = n;
                if (met) art.White();
                else art.Black();
            }
        }
        galleryButtonUpdate(0);
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        _isTouch = true;
    }

    /// <summary>Back to the menu.</summary>
    public void GalleryClose()
    {
        if (!_isTouch || !IsShown) return;
        _isTouch = false;
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundBack);
        var flow = Stage.Find(FlowNames.MainGameManager)?.GetComponent<IMainFlow>();
        if (flow == null) Log.Error("gallery: no screen flow on \"" + FlowNames.MainGameManager + "\"; the gallery only closes");
        _centerOnChild.Centering = false;
        flow?.SetGameState(GameState.State_Menu);
        SetActive(false);
    }

    /// <summary>A thumbnail: its name and focus, and the scroller centred on it.</summary>
    public void moveSum(int index)
    {
        if (!_isTouch || !IsShown || index < 0 || index >= Slots) return;
        galleryButtonUpdate(index);
        _centerOnChild.Init(index);
    }

    /// <summary>The name of slot <paramref name="index"/> and the focus over its thumbnail; other indices are ignored.</summary>
    public void galleryButtonUpdate(int index)
    {
        if (index < 0 || index >= Slots) return;
        if (_nameLabel != null) _nameLabel.Content = SlotName(index);
        if (_lineLabel != null) _lineLabel.Content = GalleryProfiles.Line(index, _met[index]);
        if (_focus != null) _focus.Transform.AnchoredPosition = new Vector2(FocusStep * index + FocusStart, 0);
    }

    /// <summary>The scroller came to rest on slot <paramref name="index"/>: its name shows and the stop is logged.</summary>
    public void FocusSettled(int index)
    {
        if (index < 0 || index >= Slots) return;
        galleryButtonUpdate(index);
        Log.Line("gallery: focus " + index + " " + SlotName(index));
    }

    private void EscapePressed()
    {
        if (!IsShown || !_isTouch) return;
        if (Stage.InStep && Stage.StepIndex == _openedInStep) return;
        Stage.Input.PressLikeClick(_buttonClose.Owner);
    }
}
