times: [morning, night]
tensions: [10, 25]

== 開店前の一杯
@music daily
@bg cafe_day
@show 紫苑 sm pose=5
@sound cup
まだ看板の出ていない月舟で、紫苑さんが豆を挽いている。
紫苑: おはよう、%NAME%さん。試し淹れの一杯目、味見してくれる？
私: いいんですか。一杯目って、特別なのに。
紫苑 fsm: 特別だから、君に頼むんだよ。
紫苑 sm2: ……感想は正直にね。僕は、君の耳と舌を信用してるから。

== 閉店後のチェロ
@music shion
@bg cafe_night
@show 紫苑 se
@sound cello
椅子を上げたあとの店内に、チェロの低い音が広がる。
紫苑: 客席がひとりだけの演奏会。贅沢でしょう。
私: 拍手、ひとり分しかできませんよ。
紫苑 love: 十分だよ。君の拍手は、音程がいいから。
