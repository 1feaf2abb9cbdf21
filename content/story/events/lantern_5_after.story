# What 紫苑's route gives once read to an ending: a night after the festival.
title: 祭りのあとの一杯

== 祭りのあとの一杯
@music nocturne
@bg cafe_night fade
祭りが終わった夜。月舟の灯りだけが、まだ坂の途中に残っていた。
@show 紫苑 sm pose=2
紫苑: おつかれさま。今夜は、僕がお客さんの番だ。
私: 紫苑さんが、お客さん？
紫苑 fsm pose=4: 君が淹れてくれるなら、だけどね。
私はカウンターの内側に入って、教わったとおりに湯を注いだ。
紫苑 blush: ……うん。君が淹れると、目盛りのことを忘れる。
