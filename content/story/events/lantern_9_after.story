# What 玲's route gives once read to an ending: a letter from the children.
title: 月の影への手紙

== 月の影への手紙
@music comic
@bg stage_night fade
子ども会の晩。片づけの済んだ舞台袖に、色紙の束が届いた。
@show 玲 surprise pose=3
玲: 我が支配人、見たまえ。子どもたちからだ。「おつきさまへ」と書いてある。
私: 月の役、大人気でしたね。
玲 blush: ……この私の顔を、誰ひとり知らぬまま書いた手紙だ。
玲 think: 顔を知らぬ客に好かれるのは、……気楽なものだね。
玲 love: 楽屋の壁に貼っておこう。灯まつりの晩まで、鏡より、ずっと良い客だ。
