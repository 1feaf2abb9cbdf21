/*
 * Gives names to the four-digit texts that arrive as the status of a refused batch, so that
 * callers compare with a constant and not a bare number. WWWRecoverbleError copies the header's
 * status into its Status property without checking it against this list, so an unlisted code
 * passes through unchanged. WWWErrorModal takes that Status as the code to show, and singles out
 * one of these constants for a notice of its own. The comparison is between texts, leading zeros
 * included: "0004" matches, "4" does not.
 */
namespace Halden.HTTPCommunication.Error;

public sealed partial class WWWRecoverbleError
{
    /// <summary>Every status with which the server can refuse a batch. The first two digits name the feature.</summary>
    public static class Statuses
    {
        /// <summary>
        /// Being constants, these can serve as switch labels and patterns, and in the making of
        /// other constants, as in WWWErrorModal.DiskFull. The compiler copies the values into
        /// whatever uses them, so a separately built assembly keeps an old value until it is
        /// rebuilt.
        /// </summary>
        public const string SystemError = "0001";
        public const string PlatformAuthError = "0002";
        public const string ServerBusy = "0003";
        /// <summary>
        /// WWWErrorModal.DiskFull is this constant. A body with status "0004" therefore brings up
        /// the disk-full notice, while its neighbour "0003" goes to the general network notice with
        /// its code. Changing the value moves that branch with it.
        /// </summary>
        public const string DatabaseError = "0004";
        /// <summary>
        /// Differs from WWWErrorModal.UnknownError, which is "-1" and stands for having no exchange
        /// at all. The modal's own fixed codes start with a minus sign, so they cannot be taken for
        /// one of these.
        /// </summary>
        public const string UnknownError = "0005";
        public const string PHPError = "0006";

        /// <summary>
        /// A status counts for more than the HTTP status: GetErrorCode returns it whenever it is
        /// not empty. A reply with HTTP 500 and status "0101" is reported as "0101"; with an empty
        /// status it becomes "-500".
        /// </summary>
        public const string ParametersError = "0101";
        public const string SelectRouteError = "0102";
        public const string NotOpenCharaError = "0103";
        public const string NotSelectCharaError = "0104";
        public const string NotCharaCdError = "0105";
        public const string NotMessageIdError = "0106";
        public const string NotStoryCompBonusObjecterror = "0107";
        public const string NotHaveStoryTicketError = "0108";
        public const string BuyItemCountError = "0109";
        public const string CodeChangeTypeError = "0110";
        public const string StillCdIsNullError = "0111";
        public const string ConfStoryEndLetterError = "0112";
        /// <summary>
        /// The numbering passes from 0112 to 0114. The numbers are the server's, so a gap must stay
        /// a gap: closing it would tie the later names to the wrong refusals.
        /// </summary>
        public const string ImageTypeError = "0114";
        public const string FriendSearchCodeError = "0115";
        public const string MypageAvatarTypeError = "0116";
        public const string PurchaseageError = "0117";
        public const string GetPresentIdError = "0118";
        public const string ItemCategoryTypeError = "0119";
        public const string NotSoundMstIdError = "0120";
        public const string NotfileError = "0121";
        public const string DateFormatError = "0122";
        public const string DateValidityError = "0123";
        public const string DateFutureError = "0124";
        public const string MstTableNameError = "0125";

        /// <summary>
        /// Refusals of text start here. Those that can answer a typed name are also in NameRefusals
        /// below, and a constant added to this group does not enter that list by itself.
        /// </summary>
        public const string TextContainsEmailAddr = "0201";
        public const string TextContainsPhoneNumber = "0202";
        public const string TextContainsEmoji = "0203";
        public const string TextContainsNgWord = "0204";
        /// <summary>
        /// Not in NameRefusals, and neither are 0206 nor the MessageText statuses 0209 to 0211. A
        /// check against that list answers false for "0205", so a caller that relies on it handles
        /// this one as another kind of error.
        /// </summary>
        public const string TextContainsURL = "0205";
        public const string TextValidationErrorForPartner = "0206";
        public const string TextNotInput = "0207";
        public const string TextLengthIsOutOfRange = "0208";
        public const string MessageTextNullError = "0209";
        public const string MessageTextMaxLengthError = "0210";
        public const string MessageTextNgWordError = "0211";

        /// <summary>The ways in which a typed name is refused. Each comes with a message fit to show.</summary>
        public static readonly IReadOnlyList<string> NameRefusals =
        [
            TextContainsEmailAddr, TextContainsPhoneNumber, TextContainsEmoji, TextContainsNgWord,
            TextNotInput, TextLengthIsOutOfRange,
        ];
        /// <summary>
        /// The numbers go on from 0211 here; the list above takes none. Constants are fixed at
        /// compile time, so that list could also name one declared below it without meeting an
        /// unset value.
        /// </summary>
        public const string NotExistMessageError = "0212";
        public const string NotBirthdayFormat = "0213";

        public const string BlacklistUserError = "0301";
        public const string NotBlacklistUserError = "0302";
        public const string BlacklistMaxCountError = "0303";
        public const string UsesrFriendMaxError = "0304";
        public const string NotFriendError = "0305";
        public const string TodaySocialError = "0306";
        public const string NotFriendInviteError = "0307";
        public const string NotFriendApplyError = "0308";
        public const string NotMatchFriendStatusError = "0309";
        public const string SelfFriendDataError = "0310";
        public const string FriendKeyError = "0311";
        public const string UsesrFriendMaxMeError = "0312";
        public const string UsesrFriendMaxMeAllError = "0313";
        public const string UsesrFriendMaxMeSingleError = "0314";
        public const string UsesrFriendApplyMaxError = "0315";
        public const string UsesrFriendInviteMaxError = "0316";
        /// <summary>
        /// The four ApplyErrorBy statuses separate the causes of one failed step, so that a caller
        /// can word each differently. "0320" and "0323" both end in FriendAlready, but one is named
        /// for applying and the other for cancelling.
        /// </summary>
        public const string ApplyErrorByMaxUserFriend = "0317";
        public const string ApplyErrorByMaxFriendUserFriend = "0318";
        public const string ApplyErrorByBlacklistUser = "0319";
        public const string ApplyErrorByFriendAlready = "0320";
        public const string UserFriendDataError = "0321";
        public const string FriendApplyAlreadyError = "0322";
        public const string CancelErrorByFriendAlready = "0323";

        public const string UserStillDataError = "0401";
        public const string StillMstDataError = "0402";

        public const string LetterMstDataError = "0501";
        public const string UserLetterDataError = "0502";
        public const string AcceptLetterDataError = "0503";
        public const string LetterTypeError = "0504";

        /// <summary>
        /// This range mixes data errors with refusals of a step, such as NotEnoughoKeyError, so the
        /// prefix "06" alone cannot tell them apart. Test the full code.
        /// </summary>
        public const string UserStoryDataError = "0601";
        public const string UserChapterDataError = "0602";
        public const string UserTicketDataError = "0603";
        public const string UserNextTicketDataError = "0604";
        public const string StoryMstDataError = "0605";
        public const string StoryChapterMstDataError = "0606";
        public const string StoryTicketMstDataError = "0607";
        public const string StorySceneMstDataError = "0608";
        /// <summary>
        /// The mission data statuses are split by kind, 0610 to 0613, beside the general 0609. A
        /// comparison with "0609" does not catch the others, since it is for equality and not by
        /// range.
        /// </summary>
        public const string MissionMstDataError = "0609";
        public const string ParameterMissionMstDataError = "0610";
        public const string RouteMissionMstDataError = "0611";
        public const string AvatarMissionMstDataError = "0612";
        public const string GachaMissionMstDataError = "0613";
        public const string MissionGroupMstDataError = "0614";
        /// <summary>
        /// Completion has a status for each of several kinds: premiere route 0615, route 0616,
        /// parameter 0619 and gacha 0621. They are not consecutive, so a range from 0615 to 0621
        /// would also take in the avatar statuses 0617 and 0618, and 0620.
        /// </summary>
        public const string PremiereRouteMissionCompleteError = "0615";
        public const string RouteMissionCompleteError = "0616";
        public const string AvatarMissionNotHaveAvatarError = "0617";
        public const string AvatarMissionNotEquipAvatarError = "0618";
        public const string ParameterMissionCompleteError = "0619";
        public const string HaveAnotherStoryError = "0620";
        public const string GachaMissionCompleteError = "0621";
        public const string AvatarGrantTutorialError = "0622";
        public const string Phase01EndTutorialError = "0623";
        public const string Phase03EndTutorialError = "0624";
        /// <summary>
        /// 0625 has no name here. If the server sent it, Status would hold "0625" and the modal
        /// would show it as it is, because the path from reply to notice does no lookup in this
        /// class.
        /// </summary>
        public const string UserStoryCompLogDataError = "0626";
        public const string UserMissionDataError = "0627";
        public const string UserBuyTicketDataError = "0628";
        public const string NewStoryStartError = "0629";
        public const string MissionOccurringError = "0630";
        public const string FirstClearError = "0631";
        public const string NotTutorialComp = "0632";
        public const string SpecialStoryReadError = "0633";
        public const string SpecialStoryMstDataError = "0634";
        public const string ProgressTypeError = "0635";
        public const string NotRouteError = "0636";
        public const string AcquiredStoryError = "0637";
        public const string NotEnoughoKeyError = "0638";
        public const string NotEnoughoPointError = "0639";
        public const string PrologueInvalidStatusError = "0640";

        public const string ChangeCharaError = "0701";
        public const string CharaMstDataError = "0702";
        public const string UserCharaAvatarDataError = "0703";

        public const string ChangeNameError = "0801";
        public const string UserDataError = "0802";
        public const string UserCharaDataError = "0803";
        public const string UserStatusDataError = "0804";
        public const string UserItemNullError = "0805";
        public const string UserInitRequestError = "0806";

        /// <summary>
        /// Gacha statuses are not confined to this prefix: the mission ones are 0613 and 0621, and
        /// GachaModelDataError is 1603. A test for "09" misses them.
        /// </summary>
        public const string GachaMstDataError = "0901";
        public const string GachaPlayPointShortError = "0902";
        public const string GachaPresentItemError = "0903";
        public const string NotFreeGachaError = "0904";
        public const string FirstPlayMultiError = "0905";
        public const string GachaPointError = "0906";
        public const string GachaTypeError = "0907";
        public const string GachaItemCountError = "0908";
        public const string GachaItemTypeError = "0909";
        public const string GachaDataDeficienciesError = "0910";
        public const string GachaDiscountError = "0911";
        public const string GachaListUpdatedError = "0912";

        /// <summary>
        /// From here on the first digit is no longer zero. Turning a status into an integer and
        /// back would leave "1001" intact but make "0101" into "101", which equals none of these
        /// constants.
        /// </summary>
        public const string CategoryTypeError = "1001";
        public const string CodeTypeError = "1002";
        public const string SaveCodeError = "1003";
        public const string AvatarImageError = "1004";
        public const string UserAvatarCoordinateDataError = "1005";
        public const string NotAvatarTypeError = "1006";
        public const string NotHaveAvatarError = "1007";
        public const string InitAvatarError = "1008";
        public const string AvatarItemMstDataError = "1009";
        public const string AvatarCategoryMstDataError = "1010";
        public const string ExclusiveCharaAvatarError = "1011";
        public const string DuplicatedCharaCategoryError = "1012";
        public const string TooManySubCharasError = "1013";
        public const string NoSuchAvatarLocationError = "1014";
        public const string AvatarLocationOverlapError = "1015";
        public const string AvatarLocationError = "1016";
        public const string CanNotLocateSameKindOfCharaError = "1017";
        public const string DuplicateAvatarEquipError = "1018";
        public const string NoMoreAvatarToObtain = "1019";
        public const string OverMaxCapacityError = "1020";
        public const string AttachmentAvatarDeleteError = "1021";
        public const string AvatarItemCanNotDeletedError = "1022";

        /// <summary>
        /// Want of stamina has more than one code: 1101 here, 1114 for the minigame and 1902 among
        /// the match statuses. A caller must test the one that belongs to its request.
        /// </summary>
        public const string NotEnoughStaminaError = "1101";
        public const string NotSpecialChallengeError = "1102";
        public const string InvalidPasswordFormatError = "1104";
        public const string NoTakeoverProfileError = "1105";
        public const string PasswordConfirmationError = "1106";
        public const string TakeoverError = "1107";
        public const string TakeoverNicknameSameUser = "1108";
        public const string TakeoverNicknameNotFound = "1109";
        public const string NotSpecialChallengeLogError = "1110";
        public const string MinigameUserISUnknown = "1112";
        public const string ExcellentCountIsOverflow = "1113";
        public const string NotEnoughStaminaToMinigame = "1114";
        public const string CanNotMinigameByOneself = "1115";
        public const string ExcellentChainCountIsNotOverflow = "1116";
        public const string MinigameDeckISUnknown = "1117";
        public const string ExcellentCountIsShort = "1118";
        public const string NotRivalDeckList = "1119";
        public const string TimezoneError = "1120";
        public const string ResultStatusError = "1121";
        public const string LocationError = "1122";

        public const string ItemMstDataError = "1201";
        public const string UserItemDataError = "1202";
        public const string UserItemCountError = "1203";
        public const string NotUseItemtError = "1204";
        public const string ItemCategoryMstDataError = "1205";
        public const string ExpiredItemError = "1206";
        public const string TargetTableError = "1207";

        public const string PresentItemMstDataError = "1301";
        public const string UserGetPresentError = "1302";
        public const string GetCategoryTypeError = "1303";
        public const string AcceptLimitError = "1304";
        public const string UserItemCountMaxError = "1305";

        public const string NotSaleShopItemError = "1401";
        public const string NotCanBuyShopItemError = "1402";
        public const string BuyShopItemCountMaxError = "1403";
        public const string IsAvatarItemError = "1404";
        public const string NotGoldOrPointError = "1405";
        /// <summary>
        /// Payments are covered under two prefixes: the log and id statuses under 14, the receipt,
        /// return code and duplicate statuses under 22. Code that follows a purchase through to its
        /// receipt must be ready for both.
        /// </summary>
        public const string NotMakePaymentPreLogError = "1406";
        public const string NotPaymentPreLogError = "1407";
        public const string PaymentPreLogIdToTokentError = "1408";
        public const string BuyItemError = "1409";
        public const string NotPointIdError = "1410";
        public const string ShopItemMstDataError = "1411";
        public const string NotGemQuantityError = "1412";
        public const string NotPaymentIdError = "1413";
        public const string GemQuantityError = "1414";
        public const string AgeLevelError = "1415";
        public const string BillingOverError = "1416";
        public const string BuyExtraClosetError = "1417";
        public const string NotBuyCombinationError = "1418";
        public const string UserParameterMaxError = "1419";
        public const string NotStoryProgressNormalError = "1420";
        /// <summary>
        /// The scenario event has a value of its own for a parameter at its maximum, and it is
        /// numbered under 14, not with the other ScenarioEvent statuses under 30. A test for
        /// UserParameterMaxError, "1419", does not cover it.
        /// </summary>
        public const string ScenarioEventUserParameterMaxError = "1421";
        public const string EpilogueItemNoData = "1422";

        public const string HistoryInterfaceError = "1501";
        public const string HistoryMongodbPushError = "1502";
        public const string HistoryMongodbRemoveError = "1503";
        public const string HistoryMysqlPushError = "1504";
        public const string HistoryMysqlRemoveError = "1505";
        public const string HistorySettingError = "1506";
        public const string HistoryRedisPushError = "1507";

        public const string PanelmissionLogDataError = "1601";
        public const string PanelmissionMissionMstDataError = "1602";
        /// <summary>
        /// The ModelData statuses 1603 to 1607 share the panel mission prefix, although they are
        /// named after other features. "1605" is not StoryMstDataError, which is "0605".
        /// </summary>
        public const string GachaModelDataError = "1603";
        public const string FriendModelDataError = "1604";
        public const string StoryModelDataError = "1605";
        public const string LetterModelDataError = "1606";
        public const string MinigameModelDataError = "1607";
        public const string MissionTypeError = "1608";

        public const string LoginstampMstDataError = "1701";
        public const string LoginstampPanelMstDataError = "1702";
        public const string LoginstampItemMstDataError = "1703";
        public const string LoginstampDuplicateError = "1704";
        public const string UserLoginstampDataError = "1705";

        public const string NotHaveCard = "1801";
        /// <summary>
        /// Card, abstract card and character have separate sameness statuses: 1802, 1803 and 1805.
        /// DuplicateCardError, 1806, is a further one, so testing 1802 alone covers none of the
        /// rest.
        /// </summary>
        public const string NotContaintsSameCard = "1802";
        public const string NotContaintsSameAbstractCard = "1803";
        public const string CardMstError = "1804";
        public const string NotContaintsSameChara = "1805";
        public const string DuplicateCardError = "1806";
        public const string CardUnlockReadError = "1807";

        public const string CanNotCommitNotFoundActiveMatch = "1901";
        public const string NotHaveRequiredStaminaPoint = "1902";
        public const string MatchMstError = "1903";

        public const string NotTutorialAvatar = "2001";
        public const string NotExistTutorialAvatar = "2002";
        public const string AlreadyCompletedAvatarTutorial = "2003";
        public const string TutorialIdError = "2004";

        public const string VoiceNotSelectedError = "2101";
        public const string VoiceNotFoundError = "2102";
        public const string UserVoiceNotOwnError = "2103";

        public const string PaymentReceiptCheckError = "2201";
        public const string PaymentReturnCodeError = "2202";
        public const string PaymentDuplicateError = "2203";

        public const string CombinedSaleMstDataError = "2601";
        public const string CombinedSaleItemMstDataError = "2602";
        public const string CombinedSalePrMstDataError = "2603";
        public const string CombinedSaleItemDetailMstDataError = "2604";

        public const string AudioMusicPlayedFlgError = "2701";
        public const string AudioNotHaveMusicError = "2702";

        /// <summary>
        /// This group opens at 2803: the first number listed for a feature need not end in 01.
        /// </summary>
        public const string NotCompletedDictionaryTitleError = "2803";
        public const string AlreadyReceivedDictionaryBonusError = "2804";

        public const string NotPeriodScenarioEventError = "3001";
        public const string NotCanUseItemFeverError = "3002";
        public const string ScenarioEventGenericError = "3003";
        public const string ScenarioEventUserDataError = "3004";
        public const string ScenarioEventCharaMstDataError = "3005";
        /// <summary>
        /// Friend search within the scenario event has codes of its own. "3006" and
        /// FriendSearchCodeError, "0115", have to be handled apart.
        /// </summary>
        public const string ScenarioEventFriendSearchCodeError = "3006";
        public const string ScenarioEventFriendSearchNoError = "3007";
        public const string ScenarioEventFriendMinigameError = "3008";
        public const string ScenarioEventFriendMinigameTakeError = "3009";

        public const string NotPeriodCollectEventError = "3101";
        public const string CollectEventNoOverflowBonusError = "3102";
        /// <summary>
        /// Two limits on the number of collect items used: 3103 is named for going over, 3104 for a
        /// number that is not positive, which takes in 0 as well as negative numbers.
        /// </summary>
        public const string CollectEventUseCollectItemOverError = "3103";
        public const string CollectEventUseCollectItemNonPositiveNumberError = "3104";
        public const string CollectEventIllegalBonusError = "3105";
        public const string CollectEventNoLoginTypeError = "3106";
        public const string CollectEventIllegalFeverDataError = "3107";
        public const string CollectItemMissingError = "3108";

        public const string NotPeriodLiveEventError = "3001";
        public const string LiveEventNotInLiveError = "3201";
        public const string LiveEventNotActiveStage = "3203";
        public const string LiveMinigameTimeOutError = "3204";
        public const string NotEnoughSpError = "3205";
        /// <summary>
        /// Stamina once more, now under the live event prefix: a check for "1101" does not match
        /// "3208". 3206 and 3207 have no names here.
        /// </summary>
        public const string LiveEventMaxEnoughStaminaError = "3208";
    }
}
