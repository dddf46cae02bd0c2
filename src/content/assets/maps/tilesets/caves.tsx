<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="caves" tilewidth="2335" tileheight="1540" tilecount="57" columns="0">
 <grid orientation="orthogonal" width="1" height="1"/>
 <tile id="0">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1604" height="1400" source="../../art/caves/cavern.svg"/>
 </tile>
 <tile id="1">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1604" height="1400" source="../../art/caves/hot-cavern.svg"/>
 </tile>
 <tile id="2">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="450" height="1540" source="../../art/caves/column.svg"/>
 </tile>
 <tile id="3">
  <image width="175" height="195" source="../../art/caves/stalactites.svg"/>
 </tile>
 <tile id="4">
  <image width="155" height="165" source="../../art/caves/stalagmites.svg"/>
 </tile>
 <tile id="5">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="450" height="280" source="../../art/caves/teeth-dark.svg"/>
 </tile>
 <tile id="6">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="shines" type="float" value="130"/>
  </properties>
  <image width="270" height="270" source="../../art/caves/mushrooms.svg"/>
 </tile>
 <tile id="7">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="shines" type="float" value="300"/>
  </properties>
  <image width="670" height="670" source="../../art/caves/great-mushrooms.svg"/>
 </tile>
 <tile id="8">
  <properties>
   <property name="flat" type="bool" value="true"/>
   <property name="shines" type="float" value="150"/>
  </properties>
  <image width="310" height="310" source="../../art/caves/crystals.svg"/>
 </tile>
 <tile id="9">
  <image width="130" height="95" source="../../art/caves/coral.svg"/>
 </tile>
 <tile id="10">
  <properties>
   <property name="sway" type="float" value="4"/>
  </properties>
  <image width="80" height="150" source="../../art/caves/kelp.svg"/>
 </tile>
 <tile id="11">
  <image width="60" height="55" source="../../art/caves/starfish.svg"/>
 </tile>
 <tile id="12">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1004" height="400" source="../../art/caves/water.svg"/>
 </tile>
 <tile id="13">
  <properties>
   <property name="rise" type="float" value="-240"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="20" height="30" source="../../art/caves/drip.svg"/>
 </tile>
 <tile id="14">
  <properties>
   <property name="bob" type="float" value="16"/>
   <property name="drift" type="float" value="7"/>
   <property name="range" type="float" value="140"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="60" height="60" source="../../art/caves/mote.svg"/>
 </tile>
 <tile id="15">
  <properties>
   <property name="rise" type="float" value="260"/>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="40" height="40" source="../../art/caves/ember.svg"/>
 </tile>
 <tile id="16">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="400" height="570" source="../../art/caves/daylight.svg"/>
 </tile>
 <tile id="17">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="1110" height="690" source="../../art/caves/mouth.svg"/>
 </tile>
 <tile id="18">
  <image width="310" height="320" source="../../art/caves/props.svg"/>
 </tile>
 <tile id="19">
  <image width="215" height="120" source="../../art/caves/pots.svg"/>
 </tile>
 <tile id="20">
  <image width="1180" height="890" source="../../art/caves/wreck.svg"/>
 </tile>
 <tile id="21">
  <properties>
   <property name="shines" type="float" value="170"/>
  </properties>
  <image width="280" height="85" source="../../art/caves/shelf.svg"/>
 </tile>
 <tile id="22">
  <image width="65" height="510" source="../../art/caves/stem.svg"/>
 </tile>
 <tile id="23">
  <image width="580" height="380" source="../../art/caves/ribs.svg"/>
 </tile>
 <tile id="24">
  <image width="1120" height="790" source="../../art/caves/kiln.svg"/>
 </tile>
 <tile id="25">
  <image width="310" height="285" source="../../art/caves/shelves.svg"/>
 </tile>
 <tile id="26">
  <image width="220" height="270" source="../../art/caves/doorway.svg"/>
 </tile>
 <tile id="27">
  <image width="1485" height="430" source="../../art/caves/ground/tunnel-floor.svg"/>
 </tile>
 <tile id="28">
  <image width="1380" height="425" source="../../art/caves/ground/strand.svg"/>
 </tile>
 <tile id="29">
  <image width="2090" height="365" source="../../art/caves/ground/mouth-roof.svg"/>
 </tile>
 <tile id="30">
  <image width="1780" height="640" source="../../art/caves/ground/tunnel-roof.svg"/>
 </tile>
 <tile id="31">
  <image width="780" height="450" source="../../art/caves/ground/gallery-step.svg"/>
 </tile>
 <tile id="32">
  <image width="985" height="580" source="../../art/caves/ground/gallery-gate.svg"/>
 </tile>
 <tile id="33">
  <image width="730" height="450" source="../../art/caves/ground/gallery-isle.svg"/>
 </tile>
 <tile id="34">
  <image width="1785" height="580" source="../../art/caves/ground/gallery-end.svg"/>
 </tile>
 <tile id="35">
  <image width="1940" height="740" source="../../art/caves/ground/gallery-roof.svg"/>
 </tile>
 <tile id="36">
  <image width="1835" height="405" source="../../art/caves/ground/gallery-vault.svg"/>
 </tile>
 <tile id="37">
  <image width="785" height="145" source="../../art/caves/ground/gallery-loft.svg"/>
 </tile>
 <tile id="38">
  <image width="1090" height="740" source="../../art/caves/ground/gallery-throat.svg"/>
 </tile>
 <tile id="39">
  <image width="785" height="440" source="../../art/caves/ground/lake-dip.svg"/>
 </tile>
 <tile id="40">
  <image width="840" height="580" source="../../art/caves/ground/lake-gate.svg"/>
 </tile>
 <tile id="41">
  <image width="440" height="580" source="../../art/caves/ground/lake-shore.svg"/>
 </tile>
 <tile id="42">
  <image width="330" height="580" source="../../art/caves/ground/lake-rock.svg"/>
 </tile>
 <tile id="43">
  <image width="735" height="575" source="../../art/caves/ground/lift-foot.svg"/>
 </tile>
 <tile id="44">
  <image width="1240" height="1130" source="../../art/caves/ground/high-ledge.svg"/>
 </tile>
 <tile id="45">
  <image width="2335" height="1185" source="../../art/caves/ground/lake-roof.svg"/>
 </tile>
 <tile id="46">
  <image width="1690" height="400" source="../../art/caves/ground/lake-vault.svg"/>
 </tile>
 <tile id="47">
  <image width="1940" height="640" source="../../art/caves/ground/ledge-roof.svg"/>
 </tile>
 <tile id="48">
  <image width="1940" height="380" source="../../art/caves/ground/spring-floor.svg"/>
 </tile>
 <tile id="49">
  <image width="1740" height="715" source="../../art/caves/ground/spring-roof.svg"/>
 </tile>
 <tile id="50">
  <image width="565" height="1390" source="../../art/caves/ground/spring-west.svg"/>
 </tile>
 <tile id="51">
  <image width="565" height="1390" source="../../art/caves/ground/spring-east.svg"/>
 </tile>
 <tile id="52">
  <image width="1530" height="380" source="../../art/caves/ground/kiln-gate.svg"/>
 </tile>
 <tile id="53">
  <image width="2040" height="380" source="../../art/caves/ground/kiln-floor.svg"/>
 </tile>
 <tile id="54">
  <image width="1830" height="890" source="../../art/caves/ground/kiln-throat.svg"/>
 </tile>
 <tile id="55">
  <image width="1485" height="620" source="../../art/caves/ground/kiln-roof.svg"/>
 </tile>
 <tile id="56">
  <image width="490" height="1480" source="../../art/caves/ground/kiln-wall.svg"/>
 </tile>
</tileset>
