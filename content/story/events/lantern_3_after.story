# What 航's route gives once read to an ending: the morning after the test lighting.
title: 試し点灯のあとの朝市

== 試し点灯のあとの朝市
@music daily
@bg harbour_night fade
試し点灯から三日たった朝、三時。航くんは、魚市場の岸壁で箱を洗っていた。
@show 航 fsm pose=3
航: %NAME%さん！　来てくれたんすか。眠くないっすか？
私: 少し。でも、航くんの時間に合わせてみたくて。
航 blush: ……坂の、「わたる」の隣の箱。あれ、祭りの晩まで、誰にも貸さないっす。
航 love: 祭りの晩も、あの箱に提灯のせましょうね。おれ、予約しときます。
