title: 幕が上がる前に

== 幕が上がる前に
@music harbour
@bg hall_night fade
@title
本番前の客席は、しんと冷えていた。
@show 陽斗 fsm pose=3
陽斗: よっ、%NAME%。緊張してる顔、してんぞ。
私: 出るのは陽斗さんなのに。
陽斗 sm: だからだよ。お前が客席にいると思うと、いい音が出る。
陽斗 blush: ……今のは、本番が終わってから忘れていいやつな。
