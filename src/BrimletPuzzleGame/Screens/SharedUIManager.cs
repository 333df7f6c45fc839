/*
 * Forwards each static property to a field of the singleton's Instance, so that callers such as
 * the navigation bar need no reference of their own. Instance must therefore exist before any of
 * the properties is read.
 */
using BrimletPuzzleGame.Collection;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Map;
using BrimletPuzzleGame.Popups;

namespace BrimletPuzzleGame.Screens;

/// <summary>The way to the four panels, from anywhere.</summary>
public sealed class SharedUIManager : Singleton<SharedUIManager>
{
    public required CollectionPanel _collectionPanel;
    public required HomePanel _homePanel;
    public required MapPanel _mapPanel;
    public required PopupUtils _popupUtils;

    public static CollectionPanel CollectionPanel => Instance._collectionPanel;

    public static HomePanel HomePanel => Instance._homePanel;

    public static MapPanel MapPanel => Instance._mapPanel;

    public static PopupUtils PopupUtils => Instance._popupUtils;
}
