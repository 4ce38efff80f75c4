namespace Mivolane.Game.Progress.Characters;

// Which characters the two tabs list, and which of them are new.
public sealed partial class CharacterPanelController
{
    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    [Inject]
    private readonly CharacterManagerProvider _characterManager = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefs = null!;

    private List<RosenInfoModel> _characterList = [];
    private List<RosenInfoModel> _specialList = [];
    private bool _isNoSpChara;

    private void BuildLists()
    {
        var specials = _playFabManager.GetSpecialCharaModelList().CharaList;
        _isNoSpChara = specials.Count == 0;
        _characterList = SetScrollBodyContents(_rosenInfoRepository.GetRosenInfoModelList(), isSpecial: false);
        _specialList = SetScrollBodyContents(specials, isSpecial: true);

        ownedCountText.Text = Figures.Plain(_characterList.Count(chara => chara.IsCharaGet));
        totalCountText.Text = Figures.Plain(_characterList.Count);
        specialCountText.Text = Figures.Plain(_specialList.Count);
        ShowNewCircles();
    }

    private List<RosenInfoModel> SetScrollBodyContents(IEnumerable<RosenInfoModel> records, bool isSpecial)
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        var badgeLine = _playFabManager.GetRosenApiModel().GetRosenIdShowNewBadge();
        var seen = _devicePrefs.GetListString(DevicePrefsKey.CHARA_MARKED);
        var listed = new List<RosenInfoModel>();
        foreach (var chara in records)
        {
            var isExtra = chara.Stage == Stage.EXTEND_ROSEN;
            chara.IsCharaGet = player.GetCharaIdArray().Contains(chara.CharaId);
            if (isSpecial ? !chara.IsCharaGet : isExtra && !player.ExtendRosen.Contains(chara.RosenId))
                continue;

            chara.IsSpecialChara = isSpecial;
            chara.IsNewMark = !seen.Contains(chara.CharaId) && (isSpecial || (isExtra && chara.RosenId == badgeLine));
            chara.IsSelected = chara.CharaId == player.SelectedCharaId;
            chara.Rosen = _rosenRepository.GetRosen(chara.RosenId);
            chara.Chara = chara.IsCharaGet ? _characterManager.GetChara(chara.CharaId) : null;
            listed.Add(chara);
        }
        return listed;
    }

    private void MarkSeen(RosenInfoModel chara)
    {
        _devicePrefs.AddToList(DevicePrefsKey.CHARA_MARKED, chara.CharaId);
        chara.IsNewMark = false;
        ShowNewCircles();
    }

    private void ShowNewCircles()
    {
        normalNewCircle.SetActive(_characterList.Exists(chara => chara.IsNewMark));
        specialNewCircle.SetActive(_specialList.Exists(chara => chara.IsNewMark));
    }
}
